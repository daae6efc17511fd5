namespace Vellisco.Game.Services;

/// <summary>One block of the tracking explainer, which fades and slides in on its turn.</summary>
public sealed class Section
{
    public const float FadeSeconds = 1;
    public const float MoveSeconds = 0.75f;

    /// <summary>How far below its place a block starts its slide.</summary>
    public const float MoveDistance = 300;

    public Color originColor { get; set; }

    public List<sectionChild> allChildren { get; } = [];

    /// <summary>The block's own picture or plate.</summary>
    public Graphic? image { get; set; }

    public Label? text { get; set; }

    public Vector2 originPos { get; set; }

    public Node? selfRect { get; set; }

    /// <summary>Remembers the block's own colour; a text of its own would win over its picture.</summary>
    public void Init()
    {
        if (image is not null)
            originColor = image.Color;
        if (text is not null)
            originColor = text.Color;
    }

    /// <summary>Remembers where the layout put the block.</summary>
    public void setOriginPos(Node rect)
    {
        selfRect = rect;
        originPos = rect.AnchoredPosition;
    }

    public void DoColorClear()
    {
        image?.Color = originColor.WithAlpha(0);
        text?.Color = originColor.WithAlpha(0);
    }

    public void DoColor()
    {
        image?.ColorTo(originColor, FadeSeconds);
        text?.ColorTo(originColor, FadeSeconds);
    }

    public void DoChildrenColorClear() => allChildren.ForEach(child => child.DoColorClear());

    public void DoChildrenColor() => allChildren.ForEach(child => child.DoColor());

    /// <summary>The block drops below its place and rises back into it.</summary>
    public void DoMove()
    {
        if (selfRect is not { } rect)
            return;

        rect.AnchoredPosition = originPos - new Vector2(0, MoveDistance);
        rect.MoveTo(originPos, MoveSeconds);
    }
}

/// <summary>A picture or text inside a block of the explainer: hidden by shrinking it away, shown by bringing it back.</summary>
public class sectionChild
{
    public Color originImageColor { get; set; }

    public virtual void Init() { }

    public virtual void DoColorClear() { }

    public virtual void DoColor() { }

    protected void Clear(Graphic? graphic) => graphic?.Node.UniformScale = 0;

    protected void Reveal(Graphic? graphic)
    {
        if (graphic is null)
            return;

        graphic.Node.UniformScale = 1;
        graphic.ColorTo(originImageColor, Section.FadeSeconds);
    }
}

public sealed class SectionImageChild(Graphic selfImage) : sectionChild
{
    public Graphic selfImage { get; } = selfImage;

    public override void Init() => originImageColor = selfImage.Color;

    public override void DoColorClear() => Clear(selfImage);

    public override void DoColor() => Reveal(selfImage);
}

public sealed class SectionTxtChild(Label selfText) : sectionChild
{
    public Label selfText { get; } = selfText;

    public override void Init() => originImageColor = selfText.Color;

    public override void DoColorClear() => Clear(selfText);

    public override void DoColor() => Reveal(selfText);
}
