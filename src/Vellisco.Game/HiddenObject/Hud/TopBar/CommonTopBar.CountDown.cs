using System.Globalization;

namespace Vellisco.Game.HiddenObject;

// The clocks: the timed level's count-down, and the label of a mission's special level, which its level counts itself.
public sealed partial class CommonTopBar
{
    public void CountDownEndCallBackRegist(Action callBack) => countDownTimer.countDownEndCallBack = callBack;

    public void CountDownInit(float duration) => countDownTimer.InitCountDown(duration);

    /// <summary>Starts, or goes on after a revive; the time added so far still counts as played.</summary>
    public void CountDownStart() => countDownTimer.StartCountDown();

    public void CountDownPause() => countDownTimer.PauseCountDown();

    /// <summary>Only while the level is being played: a won or lost level's clock stays still.</summary>
    public void CountDownResume()
    {
        if (Game1DataManager.currentGameState == Game1GameState.Play)
            countDownTimer.ResumeCountDown();
    }

    public void CountDownRecoverTime(float seconds) => countDownTimer.TimeRecover(seconds);

    /// <summary>3, 2 or 1, by the share of the time that is left.</summary>
    public int GetCountDownStarNum() => countDownTimer.CalcCountDownStarNum();

    /// <summary>The seconds really played, added time included.</summary>
    public float CalcRealCountDownDuration() => countDownTimer.GetRealCountDownDuration();

    public float CalcCountDownLeftTime() => countDownTimer.GetCurrentLeftTime();

    /// <summary>Writes the mission's time left as minutes and seconds; whole hours are dropped.</summary>
    public void showCountDown(float seconds) => CountDownLbl.Text = FormatClock(seconds);

    /// <summary>A mission's special level shows its clock and its prop where the stars and the next button were.</summary>
    public void ShowTimerLbl()
    {
        starsPill.Active = false;
        nextLvBtn.Active = false;
        if (Director.gameType == GameType.CountDown)
        {
            CountDownLbl.Node.Parent!.Active = CountDownBG.Active = true;
            timeBtn.Node.Active = true;
        }
        else if (Director.gameType == GameType.DarkMode)
        {
            lightBtn.Node.Active = true;
        }
        else if (Scene.Name == SceneNames.Story && Director.game4GameType == PuzzleLevelController.TimedType)
        {
            // A story's timed level keeps its own clock, and the player must still see the time run out.
            CountDownLbl.Node.Parent!.Active = CountDownBG.Active = true;
        }
    }

    internal static string FormatClock(float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.ToEven);
        var (minutes, rest) = (whole / 60 % 60, whole % 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }
}
