/*
 * Shows one possible find as a card with a translated caption and a picture that is fetched
 * asynchronously. The constructor builds the empty card, and Init fills it. The spinner's node
 * goes to the picture loader together with the image.
 */
namespace Vellisco.Game.Characters;

/// <summary>One thing that a trip may find: a picture from the picture server and its caption.</summary>
public sealed class TravelRewardItem : Component
{
    public const float Width = 330;
    public const float Height = 310;

    private readonly Label descrptionLbl;
    private readonly Image showImg;
    private readonly Node loading;

    public TravelRewardItem(Place place) => BuildOn(new Node("TravelRewardItem", place)
    {
        new Node("Card", Place.Center(230, 230).At(0, 40)) { Ui.Face(Palette.Cream, 50) },
        Ui.Picture("showImg", Place.Center(190, 190).At(0, 40)).As(out showImg),
        Ui.Icon("spinner", Place.Center(90, 90).At(0, 40)).Node.As(out loading),
        Ui.Label("descrptionLbl", Place.Center(Width, 70).At(0, -120), "", TextSize.Small).As(out descrptionLbl),
    });

    public string Caption => descrptionLbl.Text;

    public string? PictureName { get; private set; }

    public void Init(string descrption, string picName)
    {
        // The argument is a text key, not the finished caption.
        descrptionLbl.Text = Texts.Get(descrption);
        PictureName = picName;
        loading.Active = true;
        // A name that FileName rejects never becomes part of a server path, and the discarded task
        // means Init returns without waiting for the picture.
        if (FileName.IsValid(picName))
            _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture("UI/travel/" + picName + ".png"), showImg, loading, "UI/travel");
    }
}
