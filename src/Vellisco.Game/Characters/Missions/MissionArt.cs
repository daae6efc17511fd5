namespace Vellisco.Game.Characters;

/// <summary>The pictures of missions: kinds, coins, rarity frames and the roles' faces.</summary>
public static class MissionArt
{
    /// <summary>The highest rarity that has frames of its own; higher ones share its frames.</summary>
    public const int TopRarity = 5;

    private static readonly string[] KindNames = ["", "", "talk", "lottery", "level"];
    private static readonly string[] CoinNames = ["coins-1", "coins-2", "coins-3", "coins-12", "coins-13", "coins-23", "coins-123"];

    public static Picture? Completed => Load("done");

    /// <summary>[0] a mission not yet explained, [1] a mission that is a talk.</summary>
    public static Picture? Default(int index) => Load(index == 1 ? "default-talk" : "default-ask");

    /// <summary>[2] a talk, [3] the lottery, [4] a special level.</summary>
    public static Picture? Kind(int index) => Load(KindNames[Math.Clamp(index, 2, 4)]);

    public static Picture? Coins(int index) => Load(CoinNames[Math.Clamp(index, 0, CoinNames.Length - 1)]);

    public static Picture? RaritySmall(int star) => Load("rarity-small-" + Math.Clamp(star, 0, TopRarity));

    public static Picture? RarityBig(int star) => Load("rarity-big-" + Math.Clamp(star, 0, TopRarity));

    public static Picture? RoleFace(int role) => Load("face-" + Math.Clamp(role, 1, 3));

    private static Picture? Load(string name) => Resources.Picture("Missions/" + name);
}
