namespace Vellisco.Game.Services;

/// <summary>Says that no video is ready or, as <see cref="ForNetworkError"/>, that a level could not be fetched.</summary>
public sealed partial class ADSNotReadyPanel : Component
{
    private const float CloseSeconds = 0.1f;

    /// <summary>Runs when the player confirms.</summary>
    public Action? completeFun { get; set; }

    public void OnConfirmButtonClick()
    {
        frame.PopOut(Node.Destroy, CloseSeconds);
        ScenePath.isPanelShowing = false;
        completeFun?.Invoke();
        if (GameDataManager.currentGameMode == GameMode.CountDown)
            CommonTopBar.Instance?.CountDownResume();
    }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.PopIn();
    }
}
