namespace Vellisco.Game.Core;

/// <summary>
/// Like <see cref="TitleScaleAdapt"/>, but on creation, so that others measure the adapted node; tablets keep their positions.
/// </summary>
public sealed class UIScaleAdapt : TitleScaleAdapt
{
    public bool isOnlyScaleHight { get; init; }

    public bool isOnlyScaleWidth { get; init; }

    public bool androidNeedMoveTopBar { get; init; }

    protected override void Adapt(float scale)
    {
        Node.Scale *= isOnlyScaleHight ? new(1, scale) : isOnlyScaleWidth ? new(scale, 1) : new Vector2(scale);
        if (SAUtil.isWidthSreen())
            MoveTopBar();
    }

    protected override void OnCreate()
    {
        AdaptOnce();
        if (SAUtil.isWidthSreen())
            return;

        HugEdge();
        MoveTopBar();
    }

    protected override void OnStart() { }

    private void MoveTopBar()
    {
        if (androidNeedMoveTopBar)
            Node.AnchoredPosition += new Vector2(0, Scene.Name == SceneNames.Jigsaw ? TopBarShift / 2 : TopBarShift);
    }
}
