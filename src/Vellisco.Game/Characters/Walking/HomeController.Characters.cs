using Vellisco.Game.Characters;

namespace Vellisco.Game.Home;

// The walking characters on the house page.
public sealed partial class HomeController
{
    /// <summary>The house picture's point, from its lower left corner, where the characters' ground has its origin.</summary>
    private static readonly Vector2 CharacterGround = new(HouseView.PivotWidth / 2, 1093);

    /// <summary>The characters' places are laid out a little closer than the house's floors.</summary>
    private const float CharacterGroundScale = 1.208f;

    /// <summary>How far above the tab bar the lowest place in the garden is kept when the house page opens.</summary>
    private const float GardenFootMargin = 60;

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
        Run(KeepGardenInView(house, manager.Node));
    }

    /// <summary>
    /// The house page opens with the garden's foot low on the screen, and lower still on a tall phone, so the middle of the
    /// garden, where the friends stand and ask, could be behind the tab bar: the picture is lifted until it is not.
    /// </summary>
    private Routine KeepGardenInView(HouseView house, Node ground)
    {
        yield return Wait.NextStep;

        if (Game5FingerController.instance is not { } view || house.Pivot.Parent is not { } parent)
            yield break;

        var feet = ground.LocalToWorld(CharacterMgr.fixedDic[CharacterPosType.GardenMiddle]);
        var shortfall = bottomRect.WorldRect.Top + (GardenFootMargin / 100) - feet.Y;
        if (shortfall <= 0)
            yield break;

        var lift = parent.WorldToLocal(new(0, shortfall)).Y - parent.WorldToLocal(Vector2.Zero).Y;
        var top = ((view.YmoveMaxLimit * Game5FingerController.S) - 2560) * 0.5f;
        var position = house.Pivot.AnchoredPosition;
        house.Pivot.AnchoredPosition = position.WithY(Math.Max(position.Y, Math.Min(position.Y + lift, top)));
    }
}
