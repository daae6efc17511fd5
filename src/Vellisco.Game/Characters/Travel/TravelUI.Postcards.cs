/*
 * Fills the postcard cells afresh on every opening of the panel, and passes the postcard side's
 * taps and choice to the panel's shared sheet and slot helpers.
 */
namespace Vellisco.Game.Characters;

// The postcards: their cells in the sheet and the chosen one in its slot.
public sealed partial class TravelUI
{
    private void InitPostcardList()
    {
        for (var i = 0; i < postcardList.Length; i++)
        {
            // Cell i holds item 11 + i, so cell 0 is postcard 11; without a card Fill is skipped,
            // yet Init still runs.
            if (Travel.FindPostcard(11 + i) is { } card)
                postcardList[i].Fill(card);
            postcardList[i].Init();
        }

        CloseUp(postcardList.Select(cell => cell.Node));
    }

    public IReadOnlyList<PostcardItem> PostcardCells => postcardList;

    public void OnPostcardBtnClick()
    {
        TutorMgr.instance.Hide();
        OpenSheet(food: false);
    }

    public void OnPostMaskClick() => CloseSheet(() => TutorMgr.instance.Show(leaveBtn.Node, tipsIndex: StepLeave));

    public void ChoosePostcardItem() => Unchoose(postcardList);

    public void ShowChosenPostcard(Picture? picture) => ShowInSlot(postcardImg, postcardAdd, picture);
}
