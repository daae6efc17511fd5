namespace Vellisco.Game.Core;

/// <summary>What <c>--developer</c> lays over the game.</summary>
public static class DeveloperTools
{
    public static void Install()
    {
        Scene.Overlay.Add(Ui.Title("FPS", Place.Left(300, 70).At(160, -110), size: TextSize.Small).With(new FPSDisplayer()));
        VisualLogConsole.Get().SwitchLog(false);
    }
}
