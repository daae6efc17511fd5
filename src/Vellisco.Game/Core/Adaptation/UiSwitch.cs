namespace Vellisco.Game.Core;

/// <summary>Shows the picture that was drawn for this kind of screen.</summary>
public sealed class UiSwitch(Image tarGetImg, Picture iphoneSprite, Picture iPadSprite) : ScreenAdapter
{
    protected override void Adapt(float scale) => tarGetImg.Picture = SAUtil.isWidthSreen() ? iPadSprite : iphoneSprite;
}
