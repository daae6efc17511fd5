namespace Vellisco.Game.House;

/// <summary>
/// The garden's tappable things, by their rectangles. A tap, or a finger that pans over the garden, goes to every one under it,
/// so a swipe collects each coin that it crosses.
/// </summary>
public sealed class GardenClickManager : Component
{
    public static GardenClickManager? Instance { get => field.OrNull(); private set; }

    /// <summary>In the order they came; one may stand here twice, and then reacts twice.</summary>
    public List<Node> allClickableObjs { get; } = [];

    protected override void OnCreate() => Instance = this;

    /// <returns>Whether any garden element took it.</returns>
    public bool OnTap(Gesture gesture)
    {
        var took = false;
        foreach (var target in allClickableObjs.ToArray())
        {
            if (target.OrNull() is not { IsLive: true } live || !live.ContainsScreenPoint(gesture.Focus))
                continue;

            if (live.Get<BaseElements>() is { IsRunning: true } element)
            {
                element.OpenUIDialog();
                took = true;
            }
        }

        return took;
    }
}
