namespace Vellisco.Game.HiddenObject;

/// <summary>For developers: shows the other kind of result panel with three stars, and hides it.</summary>
public sealed class FinishUITest : Component
{
    public void ShowFinishUI() =>
        FinishUI.Instance?.Show(StarRow.MostStars, msg => Log.Info($"The result panel answered {msg}"), firstPerfectState: false);

    public void HideFinishUI() => FinishUI.Instance?.Hide();
}
