namespace Vellisco.Game.Puzzles;

/// <summary>A tab of the gallery's views: coloured with pink text when it is the one shown, grey otherwise; it can shake for attention.</summary>
public sealed class Game2ViewIndicatorButton(Image image, Label text, Picture colorSprite, Picture greySprite) : Component
{
    public static readonly Color ActiveTextColor = new(1, 0.4156f, 0.6842f, 1);
    public static readonly Color InactiveTextColor = new(0.6981f, 0.6421f, 0.6732f, 1);

    private const float ShakeSeconds = 0.4f;
    private const float ShakeDegrees = 12;

    public bool activeState { get; private set; }

    public void SetActiveState(bool state)
    {
        activeState = state;
        image.Picture = state ? colorSprite : greySprite;
        text.Color = state ? ActiveTextColor : InactiveTextColor;
    }

    public void SetInteractableState(bool state) => Node.Require<Button>().Interactable = state;

    public void PlayShakeAnim()
    {
        Node.KillTweens();
        Node.RotateTo(ShakeDegrees, ShakeSeconds / 4, Ease.InOutSine).Yoyo(2).OnComplete(() => Node.RotateTo(0, ShakeSeconds / 4));
    }
}

/// <summary>A button with two faces: its first child for state 0, its second for state 1, and neither for any other.</summary>
public sealed class Game2AlternativeButton : Component
{
    public int state { get; private set; }

    public void SetState(int value)
    {
        state = value;
        var faces = Node.Children.ToList();
        for (var i = 0; i < Math.Min(2, faces.Count); i++)
            faces[i].Active = i == value;
    }
}
