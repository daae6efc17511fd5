using Vellisco.Game.Characters;

namespace Vellisco.Game.Home;

// The walking characters on the house page.
public sealed partial class HomeController
{
    /// <summary>The house picture's point, from its lower left corner, where the characters' ground has its origin.</summary>
    private static readonly Vector2 CharacterGround = new(HouseView.PivotWidth / 2, 1093);

    /// <summary>The characters' places are laid out a little closer than the house's floors.</summary>
    private const float CharacterGroundScale = 1.208f;

    /// <summary>
    /// Adds where the house page's buttons on the right, and what hangs on them, lie on the screen now; nothing while another
    /// page shows. A friend's bubble and panel keep clear of them, so that a tap meant for a button never starts her talk.
    /// </summary>
    public void FindHouseRightButtons(List<Rect> rects)
    {
        if (!decoratePage.IsLive)
            return;

        // Looked for afresh each time: buttons join the group as the house opens its features, and a list made once would miss them.
        AddPictures(rightBtnGroup, rects);
        AddPictures(roleBtn.Node, rects);
    }

    private static void AddPictures(Node node, List<Rect> rects)
    {
        if (!node.IsLive || node.InheritedAlpha <= 0)
            return;

        if (node.Get<Graphic>() is not null)
            rects.Add(node.ScreenRect);
        // By index: a foreach through the list's interface would make an enumerator for every node, every frame.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            AddPictures(children[i], rects);
    }

    /// <summary>The tab bar's upper edge on the screen.</summary>
    public float TabBarTop => bottomRect.ScreenRect.Top;

    /// <summary>Whether a place on the screen reaches the tab bar, which a friend's closed bubble passes under.</summary>
    public bool ReachesTabBar(Rect place) => bottomRect.IsLive && bottomRect.ScreenRect.Overlaps(place);

    /// <summary>
    /// Whether a place on the screen reaches the house page's counters, the stars, the coins and the coupons, which a friend's heart
    /// and closed bubble pass under so that the counts stay readable.
    /// </summary>
    public bool ReachesCounters(Rect place) =>
        (StarPross.IsLive && StarPross.ScreenRect.Overlaps(place)) || (wallet is { } counters && counters.Node.IsLive && counters.Node.ScreenRect.Overlaps(place));

    /// <summary>The lower edge on the screen of the counters that show, the stars, the coins and the coupons; null while none does.</summary>
    public float? CountersBottom
    {
        get
        {
            float? bottom = StarPross.IsLive ? StarPross.ScreenRect.Bottom : null;
            if (wallet is { } counters && counters.Node.IsLive)
                bottom = MathF.Min(bottom ?? float.MaxValue, counters.Node.ScreenRect.Bottom);
            return bottom;
        }
    }

    /// <summary>Once the first role has been introduced, every unlocked role walks the house.</summary>
    private void ShowCharacters(HouseView house)
    {
        house.ShowFestiveSeason();
        if (!Director.allAdsEnableState)
            return;

        var manager = CharacterMgr.Instance;
        if (manager is null)
        {
            var ground = house.Hang(new Node("characters", Place.Center(0, 0)) { Scale = new(CharacterGroundScale) }, CharacterGround);
            manager = ground.Add(new CharacterMgr());
        }

        if (!Settings.HasKey(PlayerPrefsKey.FirstRoleShow))
            return;

        for (var id = 1; id <= RoleManager.Instance.GetRoleUnlockNum(); id++)
            manager.CreateRole(id);
    }
}
