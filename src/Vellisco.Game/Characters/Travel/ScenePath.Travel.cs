namespace Vellisco.Game.Core;

// The travel panel, which is made once and kept: each opening switches it off and on, so that it starts afresh.
public sealed partial class ScenePath
{
    public TravelUI ShowTravelUIPanel()
    {
        TGAEvent.CommonTrackEvent("travel_openbutton_click");
        if (TravelUI.Instance is not { } panel)
            return Open(new TravelUI());

        panel.Node.Active = false;
        panel.Node.Active = true;
        return panel;
    }
}
