namespace Vellisco.Game.Core;

/// <summary>Fits its node, laid out for 9:16, to the screen's shape. It acts once, when it starts.</summary>
public abstract class ScreenAdapter : Component
{
    /// <summary>How far the top bar is moved for a system bar.</summary>
    protected const float TopBarShift = 115;

    /// <summary>Set once the node has been adapted, so that a copy of it is not adapted again.</summary>
    public bool hasAdapt { get; set; }

    public float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    public float HeightRation() => SAUtil.HeightScaleParam();

    protected abstract void Adapt(float scale);

    protected override void OnStart() => AdaptOnce();

    protected void AdaptOnce()
    {
        if (!hasAdapt)
            Adapt(CalcPopUpAreaScale());
        hasAdapt = true;
    }
}
