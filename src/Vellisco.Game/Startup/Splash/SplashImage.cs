namespace Vellisco.Game.Startup;

/// <summary>Shows on its own image the title card of the player's language: Chinese in any of its forms, else English.</summary>
public sealed class SplashImage(string chinaSplashSprite, string englishSplashSprite) : Component
{
    public Image? selfImage { get; private set; }

    protected override void OnCreate()
    {
        selfImage = Node.Get<Image>();
        if (selfImage is not null)
            selfImage.Picture = Resources.RequirePicture(Device.Language.Contains("Chinese", StringComparison.Ordinal) ? chinaSplashSprite : englishSplashSprite);
    }
}
