namespace Vellisco.Game.HiddenObject;

/// <summary>One thing to find or collect, in the bar at the bottom of a hidden-object or story level.</summary>
public sealed partial class BottomChip : Component
{
    public const float Width = 176;

    private const int PuzzleStoryType = 1;

    private readonly int currenScene;
    private readonly Action<BottomChip> onTap;
    private bool isAnimating;

    /// <summary>Counts as found, so a tap asks for no hint.</summary>
    public bool finished { get; set; }

    /// <summary>The picture, to which a found thing flies.</summary>
    public Node chip => picture.Node;

    private bool IsInStory => currenScene == GameIndex.Story;

    public void SetChipSprite(Picture? sprite) => picture.Picture = sprite;

    public void SetChipHilight(bool on)
    {
        hilight.Active = tick.Active = on;

        // A puzzle story puts a collected thing's light out when it is used, and it is still collected.
        if (!IsInStory || ScenePath.Instance.game4GameType != PuzzleStoryType)
            finished = on;
    }

    /// <summary>Lights the frame alone: a story chip whose thing was collected on an earlier visit still opens its hint.</summary>
    public void ShowHilightFrame() => hilight.Active = tick.Active = true;

    /// <summary>Swells once. A routine can yield it.</summary>
    public Tween DoBreath(float duration) => Node.PunchScale(Node.Scale * 0.3f, duration, vibrato: 1, elasticity: 0);

    /// <summary>Marks this chip, and no other of its bar, as the one whose hint was asked for.</summary>
    public void SetChooseActive(bool on)
    {
        foreach (var other in Node.Parent?.AllBelow<BottomChip>() ?? [])
            other.Choose.Active = false;

        Choose.Active = on;
    }

    private void Tap()
    {
        if (isAnimating)
            return;

        isAnimating = true;
        Node.PunchScale(new(0.2f), 0.3f, vibrato: 2, elasticity: 0).OnComplete(() => isAnimating = false);
        if (IsInStory)
            SetChooseActive(true);

        onTap(this);
    }
}
