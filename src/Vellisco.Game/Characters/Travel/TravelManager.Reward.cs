namespace Vellisco.Game.Characters;

// Collecting a trip: the drops, and the travel chapters whose rules the trip matched.
public sealed partial class TravelManager
{
    /// <summary>The player collects a returned trip.</summary>
    /// <param name="curMission">The travel mission; without one the drops are of level 1.</param>
    public void GetTravelReward(Mission? curMission)
    {
        var level = curCoin != 0 && curMission is not null ? curMission.data.missionstar : 1;
        var start = GetTravelStartRole();
        int[] roles;
        var distance = 3;
        if (FindFood(curFoodID) is { } food)
        {
            roles = food.travelRole.Contains(start) ? food.travelRole : [start, .. food.travelRole];
            distance = food.itemDistance + 3;
        }
        else
            roles = [start];

        var direction = FindPostcard(curPostcardID)?.itemDirection ?? Chance.Range(1, 5);
        var drops = GetRewardArray(roles, direction, level);
        rewardInfo = CreatRewardInfo(roles, drops, 0);
        gameInfo = CreatGamePassInfo(roles, distance, direction);
        GetGamepassRewardData(gameInfo);
        TravelLinks.PayReward(rewardInfo);

        (curCoin, curFoodID, curPostcardID) = (0, 0, 0);
        SetTravelStartRole(0);
        SetCurentCoin(0);
        SetCurentFoodID(0);
        SetCurentPostCardID(0);
    }

    /// <summary>One bag drawn for each role that has a drop table; a role, direction or level that the table lacks draws none.</summary>
    public int[] GetRewardArray(int[] roleID, int dircetion, int level) =>
    [
        .. roleID.Select(role => DropTable(role)?.GetValueOrDefault(dircetion)?.GetValueOrDefault(level))
            .OfType<int[]>()
            .Where(bags => bags.Length > 0)
            .Select(bags => bags[Chance.Range(0, bags.Length)]),
    ];

    public static TravelRewardInfo CreatRewardInfo(int[] role, int[] rewardID, int favorable) =>
        new() { roleID = role, rewardID = rewardID, favorability = favorable };

    public static TravelGamePassData CreatGamePassInfo(int[] role, int distance, int direction) =>
        new() { roleID = role, distance = distance, direction = direction };

    /// <summary>Direction and distance equal, and the same roles in the same order.</summary>
    public static bool CompareInfo(TravelGamePassData a, TravelGamePassData b) =>
        a.direction == b.direction && a.distance == b.distance && a.roleID.SequenceEqual(b.roleID);

    /// <summary>Each rule that the trip matches opens the next level of its chapter.</summary>
    public void GetGamepassRewardData(TravelGamePassData info)
    {
        for (var i = 0; i < gamePassDataList.Count; i++)
        {
            if (CompareInfo(info, gamePassDataList[i]))
                UnlockTravelGamepass(i + 1);
            else if (gamePassDataList[i].direction == info.direction)
                TGAEvent.TrackTravelGetPass("travel_getmission", "-1");
        }
    }

    public void UnlockTravelGamepass(int gameChapter)
    {
        var open = GetTravelUnlockGamepass(gameChapter);
        if (open >= ChapterLevels(gameChapter).Count)
        {
            TGAEvent.TrackTravelGetPass("travel_getmission", "-1");
            return;
        }

        TGAEvent.TrackTravelGetPass("travel_getmission", gameChapter + "-" + (open + 1));
        SetTravelGameAllGetState(gameChapter, 0);
        SetTravelUnlockGamepass(gameChapter, open + 1);
    }

    /// <summary>When the rewards panel of a trip closes: the newest level of each matched chapter, each last level only once.</summary>
    public void GetGamepassRewardShow(TravelGamePassData info)
    {
        for (var i = 0; i < gamePassDataList.Count; i++)
        {
            if (!CompareInfo(info, gamePassDataList[i]))
                continue;

            var chapter = i + 1;
            var levels = ChapterLevels(chapter);
            var open = GetTravelUnlockGamepass(chapter);
            if (open < 1 || open > levels.Count || GetTravelGameAllGetState(chapter) != 0)
                continue;

            if (open == levels.Count)
                SetTravelGameAllGetState(chapter, 1);
            TravelLinks.AnnounceLevel(levels[open - 1]);
        }
    }

    /// <summary>The announcement of the last collected trip, once.</summary>
    public void AnnounceCollectedTrip()
    {
        if (gameInfo is not { } info)
            return;

        gameInfo = null;
        GetGamepassRewardShow(info);
    }
}
