namespace Vellisco.Game.Core;

/// <summary>Spreads a row of tabs on a tablet.</summary>
public sealed class BottomTabUIAdapt : ScreenAdapter
{
    private const float TabletSpacing = 150;

    protected override void Adapt(float scale)
    {
        if (SAUtil.isWidthSreen())
            Node.Require<LinearLayout>().Spacing = TabletSpacing;
    }
}
