using System.Globalization;
using Vellisco.Driver;
using Vellisco.Engine;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Bench;

/// <summary>A save well into the game: its lessons over, the house's rooms open, three characters at home and coins to spend.</summary>
internal static class SaveSeed
{
    private const int PerfectLevels = 40;
    private const int Roles = 3;

    public static void Write(string dataFolder)
    {
        EngineServices.Open(new() { DataFolder = dataFolder });
        try
        {
            for (var level = 1; level <= PerfectLevels; level++)
                Settings.SetInt($"Game1HighestStartNum_g1-{level:000}", 3);

            // Introduced already, or the first home screen would lock every role again.
            Settings.SetInt(RoleManager.FirstIntroductionKey, 0);
            for (var role = 1; role <= Roles; role++)
            {
                Settings.SetInt("roleState" + role, 1);
                Settings.SetInt("rolePass" + role, -1);
            }

            Settings.SetInt("UnlockNum", Roles);
            Settings.SetInt(PlayerPrefsKey.FirstRoleShow, 1);
            Settings.SetInt("curCoin", 5000);
            Settings.SetInt("cacheCoin", 5000);
            Settings.SetInt(Game1Tutorial.tutorailFinishedKey, 1);
            Settings.SetInt("Game2TutorialEnableState", 0);
            Settings.SetInt("galleryTutorialEnableKey", 0);
            Settings.SetInt("storyGuide", 1);
            Settings.SetInt("dialogueTutor", 1);
            Settings.SetString("DailySignShowTime", RunSetup.DefaultClock.AddHours(-4).ToString(RunSetup.ClockFormat, CultureInfo.InvariantCulture));
        }
        finally
        {
            EngineServices.Close();
        }
    }
}
