using System.Text.Json.Nodes;

namespace Vellisco.Game.House;

// What the player owns, tries and uses: trials that end, the defaults they fall back to, and how all of it is stored.
public sealed partial class AppearanceController
{
    /// <summary>Lends an item for its trial's days after a video, or lengthens a running trial. An owned item stays owned.</summary>
    public void SetCurrentItemExperience(AppearanceInfo info)
    {
        var current = GetCurrentUnlock(info.name);
        if (current == "")
            return;

        unlockDic[info.name] = current == NotUnlocked ? SAUtil.AddDays(info.tempporaryTime) : SAUtil.AddDays(info.tempporaryTime, current);
        SaveUnlocks();
        SetChange(info);
        RefreshPanel();
    }

    /// <summary>Owns an item for good, and shows it in the unlock window, whose use button puts it on.</summary>
    public void SetCurrentUnLockItem(AppearanceInfo info)
    {
        unlockDic[info.name] = "";
        CurrentUnLockItemName = info.name;
        var way = info.unlockType switch { AppearanceInfo.Coins => "coin", AppearanceInfo.Coupons => "item", _ => "default" };
        TGAEvent.TrackAppearanceUnlockEvent("room_reward", way, info.name);
        SaveUnlocks();
        HomeController.Instance?.OpenTanchu(info);
        CloseAppearancePanel();
    }

    /// <summary>A kind with nothing in use, or with a trial that has ended, goes back to its default, pictures and all.</summary>
    public void CheckItemIsExpire() => Expire(apply: true);

    /// <param name="apply">The default's pictures go up at once; at the start they are queued with the rest instead.</param>
    private void Expire(bool apply)
    {
        var expired = new List<int>();
        foreach (var (kind, name) in useDic)
        {
            if (name == "")
            {
                expired.Add(kind);
            }
            else if (unlockDic.GetValueOrDefault(name) is { Length: > 0 } end && SAUtil.DaysToTargetDateWithFloat(end) is not < 0)
            {
                expired.Add(kind);
                unlockDic.Remove(name);
            }
        }

        foreach (var kind in expired)
        {
            if (!defaultDic.TryGetValue(kind, out var fallback))
                continue;

            useDic[kind] = fallback;
            if (apply && Data.GetAppearanceInfoByName(fallback) is { } info)
                PutOn(info);
        }

        if (expired.Count > 0)
            SaveUnlocks();
        SaveUses();
    }

    public bool CheckCurrentUse(int kind, string name) => useDic.GetValueOrDefault(kind) == name;

    /// <summary>"" for an owned item, the end of a trial, or "-1" for an item the player does not have.</summary>
    public string GetCurrentUnlock(string name) => unlockDic.GetValueOrDefault(name) ?? NotUnlocked;

    public void DeletedExpireItem(string name)
    {
        unlockDic.Remove(name);
        SaveUnlocks();
    }

    public const string NotUnlocked = "-1";

    private static JsonObject ReadObject(string key) => JsonTree.ParseObject(Settings.GetString(key)) ?? [];

    private void SaveUses() =>
        Settings.SetString(UseKey, new JsonObject { ["weather"] = useDic.GetValueOrDefault(0, ""), ["appearance"] = useDic.GetValueOrDefault(1, "") }.ToJsonString());

    private void SaveUnlocks()
    {
        var unlocks = new JsonObject();
        foreach (var (name, value) in unlockDic)
            unlocks[name] = value;
        Settings.SetString(UnlockKey, unlocks.ToJsonString());
    }
}
