/*
 * Puts the choices into words and carries out the departure. OnLeaveBtnClick refuses without a
 * start role or during a wait; otherwise it empties the slots, uses up the chosen food and
 * postcard, starts the trip with Travel.Depart, then closes the panel and plays the farewell. The
 * choices are read from Travel, not from the slots, which are already cleared by then.
 */
namespace Vellisco.Game.Characters;

// The trip itself: its description from the choices, and the departure that spends them.
public sealed partial class TravelUI
{
    public string Description => travelDesc.Text;

    public void setTravelDesc()
    {
        if (ScenePath.Instance.travel_inspire_switch == 0)
        {
            travelDesc.Text = "";
            return;
        }

        // The text numbers do not follow the card ids (11 takes 14, 12 takes 13), so the key
        // cannot be computed from the id.
        var postcard = Travel.curPostcardID switch
        {
            11 => Texts.Get("GP_travel14"),
            12 => Texts.Get("GP_travel13"),
            13 => Texts.Get("GP_travel16"),
            14 => Texts.Get("GP_travel15"),
            _ => "",
        };
        var food = Travel.FindFood(Travel.curFoodID);
        // No food and a step outside these four, such as 0, both give an empty part, which the
        // join below drops.
        var distance = food?.itemDistance switch
        {
            1 => Texts.Get("GP_travel17"),
            2 => Texts.Get("GP_travel19"),
            -1 => Texts.Get("GP_travel18"),
            -2 => Texts.Get("GP_travel20"),
            _ => "",
        };
        // A part that is not chosen leaves no gap: "The trip: a long, slow one." with a snack alone.
        travelDesc.Text = postcard == "" && food is null
            ? ""
            : string.Join(' ', ((string[])[Texts.Get("GP_travel10"), postcard, distance]).Where(part => part.Length > 0));
    }

    public void OnLeaveBtnClick()
    {
        if (Travel.waitSecond > 0 || StartRole == 0)
        {
            UnlockTipMessage("ID_travel_no_mission");
            return;
        }

        // The cached payment is cleared without a refund, as the coins are now spent.
        // Travel.curCoin is not reset here, and the tracking call below uses it to tell whether
        // the trip was paid for.
        TravelManager.SetCacheCoin(0);
        ResetCoinSlot();
        travelMoney.Text = "0";
        ShowChosenFood(null);
        ShowChosenPostcard(null);
        if (Travel.curFoodID != 0)
        {
            HideCompanions();
            ChooseFoodItem();
        }

        if (Travel.curPostcardID != 0)
            ChoosePostcardItem();

        // Read before SetFirstTravelState changes the state, because the trip's length depends on
        // it too.
        var first = TravelManager.IsFirstTravel;
        if (InTutorial)
        {
            HomeController.isInTutorial = true;
            // Append leaves roleAnim itself unchanged, and Distinct counts a start role already in
            // it once: roles 2 and 3 with start role 2 make two travellers.
            var travellers = Travel.roleAnim.Append(StartRole).Distinct().Count();
            TutorMgr.instance.Show(leaveBtn.Node.WorldPosition, new Vector2(620, 190), tipsIndex: TutorStep.TravelFarewell, fullScreen: true,
                tipKey: TutorStep.TravelTipKey(TutorStep.TravelFarewell, travellers));
        }

        // Stays null without a food, which TripSeconds can tell apart from a food whose step is 0.
        int? distance = null;
        if (Travel.FindFood(Travel.curFoodID) is { } food)
        {
            TravelManager.ConsumeTravelItem(food.itemID, 1);
            distance = food.itemDistance;
        }

        if (Travel.curPostcardID != 0)
            TravelManager.ConsumeTravelItem(Travel.curPostcardID, 1);

        var seconds = TravelManager.TripSeconds(first, distance);
        if (first)
            TravelManager.SetFirstTravelState(2);
        Travel.Depart(seconds);
        GardenMr.Instance?.travelingBackpack?.SetTravelingMissionState();

        TGAEvent.TrackTravelStart("travel_start", OfferedMission?.data.missionid ?? 0, Travel.curFoodID, Travel.curPostcardID, Travel.curCoin > 0);
        TGAEvent.TrackUserOnceProperty("first_start_travel_time", SAUtil.NowStamp);

        OnClickCloseBtn();
        PlayLeaveAnim();
    }

    /// <summary>The friends of the trip wave goodbye, and their characters leave the house until they are back.</summary>
    public void PlayLeaveAnim()
    {
        Travel.roleAnim.Add(StartRole);
        int[] participants = [.. Travel.roleAnim];
        // Added to the scene's root and not to this panel, which OnClickCloseBtn has already
        // closed.
        var departure = Scene.Root.Add(new TravelAnim());
        departure.Init(participants);
        TravelLinks.SetRolesAway(participants, 1);
        TravelLinks.RolesLeft(participants);
        // Stored as one string, for example "2|3" for roles 2 and 3.
        TravelManager.SetTravelLeaveRole(string.Join('|', participants));
    }

    public void OnCantLeaveBtnClick() => UnlockTipMessage("ID_travel_CD_notready");
}
