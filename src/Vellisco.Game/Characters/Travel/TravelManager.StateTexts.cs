using System.Globalization;

namespace Vellisco.Game.Characters;

// The travel state as texts, a group of keys each, for the developer's tools that copy one player's state onto another install.
// A text that is cut short, or holds something that is no number, writes the keys before that field and leaves the rest alone.
public sealed partial class TravelManager
{
    private static readonly int[] FoodIds = [1, 2, 3, 4, 5, 6, 7, 8];
    private static readonly int[] PostcardIds = [11, 12, 13, 14];
    private static readonly string EightZeros = string.Join("|", Enumerable.Repeat("0", 8));

    /// <summary>Items to none, and the count and unlock flag of one item to 0.</summary>
    public static void GenerateTravelItem(int itemID)
    {
        SetTravelItemNum(itemID, 0);
        SetItemUnlockState(itemID, 0);
    }

    /// <summary>No travel level open in any chapter.</summary>
    public static void InitUnlockGamepass()
    {
        for (var chapter = 1; chapter <= Chapters; chapter++)
            SetTravelUnlockGamepass(chapter, 0);
    }

    public static string GetCurItem() => Joined(GetCurentCoin(), GetCurentFoodID(), GetCurentPostCardID(), GetCacheCoin(), GetFirstTravelState());

    public static void SetCurItem(string? text) =>
        Spread(text, "0|0|0|0|1", SetCurentCoin, SetCurentFoodID, SetCurentPostCardID, SetCacheCoin, SetFirstTravelState);

    /// <summary>The counts of the eight foods, then their unlock flags.</summary>
    public static string GetTravelFoodLockState() => Joined([.. FoodIds.Select(GetTravelItemNum), .. FoodIds.Select(GetItemUnlockState)]);

    public static void SetTravelFoodLockState(string? text) => Spread(text, EightZeros + "|" + EightZeros, ItemWriters(FoodIds));

    /// <summary>The counts of the four postcards, then their unlock flags.</summary>
    public static string GetTravelPostcardLockState() => Joined([.. PostcardIds.Select(GetTravelItemNum), .. PostcardIds.Select(GetItemUnlockState)]);

    public static void SetTravelPostcardLockState(string? text) => Spread(text, EightZeros, ItemWriters(PostcardIds));

    /// <summary>The open levels of the four travel chapters, then whether each has announced its last.</summary>
    public static string GetTravelGameLockState() =>
        Joined([.. ChapterNumbers.Select(GetTravelUnlockGamepass), .. ChapterNumbers.Select(GetTravelGameAllGetState)]);

    public static void SetTravelGameLockState(string? text) => Spread(text, EightZeros,
    [
        .. ChapterNumbers.Select(chapter => (Action<int>)(count => SetTravelUnlockGamepass(chapter, count))),
        .. ChapterNumbers.Select(chapter => (Action<int>)(state => SetTravelGameAllGetState(chapter, state))),
    ]);

    public static string GetTravelTime() => string.Join("|", GetTravelStartTime(), GetTravelMissionEndTime(), GetTravelTotalTime());

    /// <summary>The starting role and the roles away, as "role,away".</summary>
    public static string GetTravelRole() => GetTravelStartRole() + "," + GetTravelLeaveRole();

    /// <summary>Takes "role,away", or "role|away|away", where each role away keeps its "|" after it.</summary>
    public static void SetTravelRole(string? text)
    {
        text = string.IsNullOrEmpty(text) ? "0,0" : text;
        string role, away;
        if (text.Contains(',', StringComparison.Ordinal))
        {
            var fields = text.Split(',');
            (role, away) = (fields[0], fields[1]);
        }
        else
        {
            var fields = text.Split('|');
            (role, away) = (fields[0], string.Concat(fields.Skip(1).Select(field => field + "|")));
        }

        Log.Info($"SetTravelRole {text}: role {role}, away {away}");
        if (int.TryParse(role, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            SetTravelStartRole(id);
        SetTravelLeaveRole(away);
    }

    public static string GetTravelRewardState() => Joined(GetTravelRewardReceiveState(), GetTravelBackpackRewardState());

    public static void SetTravelRewardState(string? text) => Spread(text, "0|0", SetTravelRewardReceiveState, SetTravelBackpackRewardState);

    private static IEnumerable<int> ChapterNumbers => Enumerable.Range(1, Chapters);

    private static Action<int>[] ItemWriters(int[] ids) =>
    [
        .. ids.Select(id => (Action<int>)(count => SetTravelItemNum(id, count))),
        .. ids.Select(id => (Action<int>)(state => SetItemUnlockState(id, state))),
    ];

    private static string Joined(params int[] values) => string.Join("|", values);

    private static void Spread(string? text, string fallback, params Action<int>[] writers)
    {
        var fields = (string.IsNullOrEmpty(text) ? fallback : text).Split('|');
        for (var i = 0; i < writers.Length && i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                return;

            writers[i](value);
        }
    }
}
