/*
 * Builds the backpack's node tree and hands its parts to the rest of the class. The state code
 * switches the inner backpackObj on and off, which leaves the outer node's own Active flag
 * untouched.
 */
namespace Vellisco.Game.Characters;

public sealed partial class UITravelingBackpack
{
    public const float Width = 260;
    public const float Height = 260;

    private readonly Node travelingbackpackObj;
    private readonly TravelingbackpackAnimController anim;

    /// <summary>The backpack's own rectangle, where the tutorial points.</summary>
    public Node travelUI => travelPicture;

    private readonly Node travelPicture;

    public UITravelingBackpack(Place place) => BuildOn(new Node("travelingBackpack", place)
    {
        new Node("backpackObj", Place.Fill)
        {
            // The skeleton starts without data here; the controller's Init loads SkeletonPath when
            // it finds none, then starts the idle loop.
            new Node("shadow", Place.Bottom(210, 40).At(0, -8)) { new Plate(Palette.Shadow, Plate.Round) },
            new Node("backpackArt", Place.Bottom(0, 0).At(0, 10)) { new Skeleton(), new TravelingbackpackAnimController().As(out anim) },
            new Node("travelUI", Place.Inset(20, 0, 20, 10)).As(out travelPicture),
            new Node("backpackBtn", Place.Fill) { new Button(OnClickBtnBackpackCallback) },
        }.As(out travelingbackpackObj),
    });


    public TravelingbackpackAnimController travelingbackpackAnimController => anim;
}
