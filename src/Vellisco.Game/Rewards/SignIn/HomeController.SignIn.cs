namespace Vellisco.Game.Home;

// The sign-in calendar, made once and kept for the home screen's life.
public sealed partial class HomeController
{
    public SignView? signView { get; private set; }

    private void OpenSignView()
    {
        signView ??= Scene.Root.Add(new SignView());
        TGAEvent.CommonTrackEvent("sign_show");
        signView.Show();
    }
}
