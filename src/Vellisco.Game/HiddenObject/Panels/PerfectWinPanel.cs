namespace Vellisco.Game.HiddenObject;

/// <summary>A timed win of three stars. The first one of a level also brings the gift.</summary>
public sealed class PerfectWinPanel : WinPanel
{
    private const string PerfectKeyPrefix = "Game1TemplatePerfectCompletedState_";

    private readonly GiftUI giftUI;

    public PerfectWinPanel()
        : base(nameof(PerfectWinPanel), "ID_results_perfect", height: 1120) => giftUI = Node.Add(new GiftUI());

    public bool firstPerfectWinState { get; private set; }

    protected override Routine Opening()
    {
        yield return Wait.For(base.Opening());

        var key = PerfectKeyPrefix + Director.templateName;
        firstPerfectWinState = Scene.Name == SceneNames.HiddenObject && Settings.GetInt(key) != 1;
        if (!firstPerfectWinState)
        {
            SetButtons(true);
            yield break;
        }

        Settings.SetInt(key, 1);
        SetButtons(false);
        yield return Wait.Seconds(1);
        if (!Director.allAdsEnableState)
        {
            SetButtons(true);
            yield break;
        }

        // The offer waits its turn behind the rating, which the panel asked for as it opened.
        Particles.AllParticleStop();
        yield return Wait.Seconds(0.3f);
        var offered = false;
        Front.OpenByItself(this, () =>
        {
            offered = true;
            giftUI.Block();
            giftUI.Show();
            TGAEvent.TrackUserCumulativeProperty("complete_template", 1);
        });
        yield return Wait.Until(() => offered);
        yield return Wait.Seconds(0.3f);
        SetButtons(true);
    }
}
