namespace Vellisco.Game.Core;

/// <summary>The values of <see cref="TutorMgr.currentTutorIndex"/> that something tests for. Steps 1 to 12 have a tip.</summary>
public static class TutorStep
{
    public const int NoTip = -1;
    public const int RoleTip = 1;
    public const int TravelIntroduction = 2;
    public const int TravelBackpack = 3;
    public const int TravelFarewell = 10;
    public const int TravelReturned = 11;
    public const int TravelStoryUnlocked = 12;
    public const int TravelStoryTab = 13;
    public const int StoryTab = 20;
    public const int StoryChapter = 21;
    public const int StoryLevel = 22;

    private static readonly string[] TipKeys =
    [
        "ID_role_guide_step2",
        "ID_travel_start_guide_step1",
        "ID_travel_start_guide_step2",
        "ID_travel_guide_step1",
        "ID_travel_guide_step2",
        "ID_travel_guide_step3",
        "ID_travel_guide_step4",
        "ID_travel_guide_step5",
        "ID_travel_guide_step9",
        "ID_travel_guide_step6",
        "ID_travel_guide_step7",
        "ID_travel_guide_step8",
    ];

    internal static string? TipKey(int step) => TipKeys.ElementAtOrDefault(step - 1);

    /// <summary>The farewell and the welcome home speak of one friend or of several.</summary>
    public static string? TravelTipKey(int step, int travellers) =>
        travellers > 1 && step is TravelFarewell or TravelReturned ? TipKey(step) + "_many" : TipKey(step);
}
