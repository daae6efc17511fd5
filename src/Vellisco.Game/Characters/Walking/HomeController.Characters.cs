using Vellisco.Game.Characters;

namespace Vellisco.Game.Home;

// The walking characters on the house page.
public sealed partial class HomeController
{
    /// <summary>The house picture's point, from its lower left corner, where the characters' ground has its origin.</summary>
    private static readonly Vector2 CharacterGround = new(HouseView.PivotWidth / 2, 1093);

    /// <summary>The characters' places are laid out a little closer than the house's floors.</summary>
    private const float CharacterGroundScale = 1.208f;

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
