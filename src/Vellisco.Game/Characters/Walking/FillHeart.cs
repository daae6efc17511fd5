namespace Vellisco.Game.Characters;

/// <summary>
/// A heart picture that flies, while <see cref="fly"/> is set, to a point among its siblings, and goes once it is there.
/// </summary>
public sealed class FillHeart : Component
{
    public const float Speed = 1000;
    private const float Arrived = 10;

    public FillHeart(Image fillHeartImg) => this.fillHeartImg = fillHeartImg;

    /// <summary>A heart of that size, for a layout.</summary>
    public FillHeart(float size)
        : this(Ui.Icon("heart", Place.Center(size, size)))
    {
        BuildOn(new Node(nameof(FillHeart), Place.Fill) { fillHeartImg.Node }.Untouchable());
    }

    public Image fillHeartImg { get; }

    /// <summary>Where the picture goes, as an anchored position.</summary>
    public Vector2 targetAncoredPos { get; set; }

    public bool fly { get; set; }

    /// <summary>Puts the picture at a point of the world, to fly from there.</summary>
    public void setHeartPos(Vector2 position) => fillHeartImg.Node.WorldPosition = position;

    protected override void OnUpdate()
    {
        if (!fly)
            return;

        var picture = fillHeartImg.Node;
        var way = targetAncoredPos - picture.AnchoredPosition;
        var length = way.Length();
        if (length < Arrived)
        {
            picture.AnchoredPosition = targetAncoredPos;
            Node.Destroy();
            return;
        }

        // Never past the target, however long the step.
        picture.AnchoredPosition += way / length * MathF.Min(length, Speed * Time.Delta);
    }
}
