namespace Vellisco.Game.Home;

// The Christmas event's view, made once and kept for the home screen's life.
public sealed partial class HomeController
{
    public ChrismasView? chrismasView { get; private set; }

    public void showChrismasView()
    {
        chrismasView ??= GlobalPrefebSpawner.ChrismasPanel;
        chrismasView.ShowPanel();
    }
}
