namespace Vellisco.Game.Core;

/// <summary>The loading bar, with one tip for each load. Whoever loads switches its node on and off.</summary>
public sealed partial class EnterLoadingPanel : Component
{
    private static readonly string[] tips = ["ID_LoadingTips1", "ID_LoadingTips2", "ID_LoadingTips3", "ID_LoadingTips4", "ID_LoadingTips5"];

    /// <summary>The load in progress has its tip.</summary>
    private bool showTips;

    /// <param name="progress">From 0. At 1 the load is over, and the next one gets another tip.</param>
    public void RefreshProgress(float progress)
    {
        var isLoading = progress < 1;
        if (isLoading && !showTips)
        {
            tipsLbl.Text = Texts.Get(tips[DrawTip(ScenePath.Instance.tipsDic)]);
            tipCard.Active = true;
        }

        showTips = isLoading;
        progressBar.Value = progress;
        snail.AnchoredPosition = snail.AnchoredPosition.WithX(float.Lerp(SnailInset, progressBar.Node.Width - SnailInset, progressBar.Value));
    }

    /// <summary>Prefers a tip that has not been shown, and forgets them all after missing as often as there are tips.</summary>
    private static int DrawTip(HashSet<int> shown)
    {
        var tipsIndex = Chance.Range(0, tips.Length);
        for (var misses = 1; !shown.Add(tipsIndex); misses++)
        {
            tipsIndex = Chance.Range(0, tips.Length);
            if (misses == tips.Length)
                shown.Clear();
        }

        return tipsIndex;
    }
}
