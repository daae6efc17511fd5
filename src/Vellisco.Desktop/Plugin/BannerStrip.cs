using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Desktop.Plugin;

/// <summary>The banner's place, 120 units high at the top or bottom of the screen. The level moves its layout out of its way.</summary>
internal sealed class BannerStrip : Component
{
    public const float Height = 120;

    public BannerStrip(bool isTop) => BuildOn(new Node(nameof(BannerStrip), isTop ? Place.TopStrip(Height) : Place.BottomStrip(Height))
    {
        new Plate(Palette.Paper) { OutlineColor = Palette.Ink, OutlineWidth = Ui.OutlineWidth },
        Ui.Icon("heart", Place.Left(80, 80).At(70, 0)),
        Ui.Label("Text", Place.Inset(140, 10, 40, 10), Texts.Get("ID_DesktopBanner_text"), TextSize.Small),
    }.Solid());
}
