namespace Vellisco.Game.Core;

/// <summary>A timed level's clock. It shows the time left, warns near the end and grades the result.</summary>
public sealed class CountDown(Label countDownText) : Component
{
    private const float DefaultSeconds = 120;
    private const int WarningSeconds = 15;

    // The share of the time that must be left for two stars, and for three.
    private const float TwoStarShare = 0.4f;
    private const float ThreeStarShare = 0.7f;

    private float lastLeftTime;

    public float lifeTime { get; private set; } = DefaultSeconds;

    public float currentLeftTime { get; private set; } = DefaultSeconds;

    public float totalRecoveredTime { get; private set; }

    /// <summary>All the seconds that this clock has ever counted.</summary>
    public float totalDuration { get; private set; }

    /// <summary>False while paused.</summary>
    public bool countDownEnable { get; private set; } = true;

    /// <summary>True from the start until the time is up.</summary>
    public bool countDownState { get; private set; }

    public Action? countDownEndCallBack { get; set; }

    public void InitCountDown(float duration)
    {
        lifeTime = currentLeftTime = lastLeftTime = duration;
        totalRecoveredTime = 0;
        ShowTimeLeft();
    }

    /// <summary>Also goes on after a revive, whose added time still counts as played.</summary>
    public void StartCountDown() => countDownState = true;

    public void PauseCountDown() => countDownEnable = false;

    public void ResumeCountDown() => countDownEnable = true;

    /// <summary>Adds time. A clock that has run out stays stopped until it is started again.</summary>
    public void TimeRecover(float recoverTime)
    {
        currentLeftTime += recoverTime;
        totalRecoveredTime += recoverTime;
        if (currentLeftTime >= WarningSeconds)
            StopCountDownBlink();
        ShowTimeLeft();
    }

    public int CalcCountDownStarNum() => currentLeftTime < TwoStarShare * lifeTime ? 1 : currentLeftTime < ThreeStarShare * lifeTime ? 2 : 3;

    /// <summary>The seconds really played.</summary>
    public float GetRealCountDownDuration() => lifeTime + totalRecoveredTime - currentLeftTime;

    public float GetCurrentLeftTime() => currentLeftTime;

    /// <summary>Brings the glow into the level the first time it is needed.</summary>
    public void StartCountDownBlink() => (CountDownBlinkController.Instance ?? Scene.Root.Add(new CountDownBlinkController())).StartBlink();

    public void StopCountDownBlink() => CountDownBlinkController.Instance?.StopBlink();

    protected override void OnUpdate()
    {
        if (!countDownEnable || !countDownState)
            return;

        totalDuration += Time.Delta;
        currentLeftTime -= Time.Delta;
        if (currentLeftTime <= 0)
            RunOut();

        if ((int)currentLeftTime != (int)lastLeftTime)
        {
            if ((int)currentLeftTime == WarningSeconds)
                StartCountDownBlink();
            ShowTimeLeft();
        }

        lastLeftTime = currentLeftTime;
    }

    private void RunOut()
    {
        currentLeftTime = 0;
        countDownState = false;
        StopCountDownBlink();
        countDownEndCallBack?.Invoke();
    }

    private void ShowTimeLeft()
    {
        var left = TimeSpan.FromSeconds((int)currentLeftTime);
        countDownText.Text = $"{left.Minutes:00}:{left.Seconds:00}";
    }
}
