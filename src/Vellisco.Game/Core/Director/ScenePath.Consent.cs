namespace Vellisco.Game.Core;

// The advertising-identifier prompt, which this platform never needs.
public sealed partial class ScenePath
{
    public int IDFASwitch { get; set; } = 1;
    public int IDFARequestInterval { get; set; } = 1;
    public bool needCheckIDFA { get; set; } = true;
    public bool ShowIDFAInGallery { get; set; }
    public bool IDFAShowed { get; set; }

    /// <summary>Always the state that means "there is nothing to ask".</summary>
    public int checkIDFAState() => -10;

    /// <summary>Where a platform that has a prompt would open it.</summary>
    public void requestIDFAUI() { }

    /// <summary>Where a platform that has a prompt would explain it first.</summary>
    public void CreateIDFAPanel() { }

    public void IDFARequestCallBack(string result)
    {
        Log.Info("IDFARequestCallBack: " + result);
        ShowIDFAInGallery = false;
        if (result == "1")
            TGAEvent.TrackIDFAConfirmEvent("idfa_firstshow_confirm");
    }
}
