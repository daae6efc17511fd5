/*
 * Measures the time between updates on Clock.Uptime and files a late one under the highest
 * threshold it passed. CountStall updates the tally and queues a warning, and ShowWarnings takes
 * the queue one entry at a time. Coming back to the game restarts the measurement, so time spent
 * away is not counted as a stall.
 */
namespace Vellisco.Game.Services;

/// <summary>A developer overlay that counts the steps that came seconds late, and flashes a warning for each.</summary>
public sealed partial class ANRCheck : Component
{
    private const float WarningSeconds = 3;

    /// <summary>The classes of stall in seconds, ascending.</summary>
    private static readonly int[] ANRThreshold = [1, 2, 4, 5, 8];

    /// <summary>
    /// Counts by the same index as ANRThreshold. A stall adds to one class only, not to the lower
    /// ones it also passed.
    /// </summary>
    private readonly int[] ANRResult = new int[ANRThreshold.Length];
    private readonly Queue<string> bigMsgList = [];
    private TimeSpan lastCheck;
    private float bigshowbtime;

    /// <summary>
    /// Without this the first gap would be measured from zero uptime.
    /// </summary>
    protected override void OnStart() => lastCheck = Clock.Uptime;

    protected override void OnUpdate()
    {
        var now = Clock.Uptime;
        CountStall((now - lastCheck).TotalSeconds);
        lastCheck = now;
        ShowWarnings();
    }

    protected override void OnFocus(bool focused) => ForgiveAbsence(isBack: focused);

    protected override void OnPause(bool paused) => ForgiveAbsence(isBack: !paused);

    protected override void OnQuit() => Enabled = false;

    private void ForgiveAbsence(bool isBack)
    {
        // Leaving changes nothing; only the return moves the starting point.
        if (isBack)
            lastCheck = Clock.Uptime;
    }

    private void CountStall(double gap)
    {
        // Searches from the top, and a gap must exceed a threshold: 4.5 s stops at index 2 (4 s),
        // while exactly 1 s ends at -1 and is not counted.
        var found = ANRThreshold.Length - 1;
        while (found >= 0 && gap <= ANRThreshold[found])
            found--;

        if (found < 0)
            return;

        ANRResult[found]++;
        bigMsgList.Enqueue($"Warning ANR > {ANRThreshold[found]}s");
        anrTxt.Text = "Anr->" + string.Join(", ", ANRThreshold.Zip(ANRResult, (threshold, count) => $"{threshold}s:({count})"));
        Log.Info($"ANR {ANRThreshold[found]}s : {gap:0.###} , all count : {ANRResult[found]}");
    }

    private void ShowWarnings()
    {
        // Hiding and showing fall in different updates, so two queued warnings are parted by at
        // least one update with none on show.
        if (bigMsg.Node.Active)
        {
            bigMsg.Node.Active = Time.Now < bigshowbtime;
        }
        else if (bigMsgList.TryDequeue(out var warning))
        {
            bigMsg.Text = warning;
            bigMsg.Node.Active = true;
            bigshowbtime = Time.Now + WarningSeconds;
        }
    }
}
