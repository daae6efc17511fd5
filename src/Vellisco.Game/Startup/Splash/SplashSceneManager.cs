namespace Vellisco.Game.Startup;

/// <summary>Shows the English title card on an image of the scene.</summary>
public sealed class SplashSceneManager(string sprite_CN, string sprite_EN, Image splahsImage) : Component
{
    public string ChineseSprite => sprite_CN;

    protected override void OnEnable() => splahsImage.Picture = Resources.RequirePicture(sprite_EN);
}
