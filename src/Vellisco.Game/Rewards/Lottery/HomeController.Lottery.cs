namespace Vellisco.Game.Home;

// The ball lottery of the stake missions, made on first use and kept for the home screen's life.
public sealed partial class HomeController
{
    public Lottery Lottery => field.OrNull() ?? (field = Scene.Root.Add(new Lottery()));
}
