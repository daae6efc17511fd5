namespace Vellisco.Game.HiddenObject;

/// <summary>A plain video button that reports to whatever screen places it.</summary>
public sealed class BottomChipRewardBtn(RewardType kind) : Component
{
    /// <summary>Set by the screen that places the button; without one the button asks for nothing.</summary>
    public IRewardVideoButtonHandler? targetRewardVideoButtonHandle { get; set; }

    public RewardType adsRewardType { get; } = kind;

    public Button selfButton => Node.Require<Button>();

    public void OnRewardVideoButtonClick()
    {
        if (Scene.Name == SceneNames.Jigsaw && Game2Controller.Instance is { propUsingState: true })
            return;

        if (targetRewardVideoButtonHandle is not { } handler)
            return;

        // The offer makes the request's reports, shows the video when there is one, and answers the handler.
        new VideoOffer(adsRewardType, GetRewardPoint(), handler) { Reports = VideoReports.All }.Show(this);
    }

    /// <summary>The placement word of the button's kind of video; many kinds have none.</summary>
    public string GetRewardPoint() => RewardPoints.Common(adsRewardType);

    protected override void OnEnable() => selfButton.Clicked += OnRewardVideoButtonClick;

    protected override void OnDisable() => selfButton.Clicked -= OnRewardVideoButtonClick;
}
