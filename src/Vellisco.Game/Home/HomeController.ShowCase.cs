namespace Vellisco.Game.Home;

// The Christmas show-case's daily check. It only notes the day on which it ran: no screen opens the show-case by itself.
public sealed partial class HomeController
{
    private const string ChrismasShowCaseTimeKey = "ChrismasShowCaseTime";

    /// <summary>While the Christmas entry may show, notes today once a calendar day.</summary>
    public void CheckChrismasShowCaseView()
    {
        if (!canShowChrismas || !IsAnotherDaySince(getChrismasShowCaseTime()))
            return;

        setChrismasShowCaseTime();
        showChrismasShowCaseView();
    }

    public static string getChrismasShowCaseTime() => Settings.GetString(ChrismasShowCaseTimeKey);

    public static void setChrismasShowCaseTime() =>
        Settings.SetString(ChrismasShowCaseTimeKey, Clock.Now.ToString(SAUtil.DateFormat, StampCultureOfDays));

    /// <summary>The check opens nothing by itself.</summary>
    public void showChrismasShowCaseView()
    {
    }
}
