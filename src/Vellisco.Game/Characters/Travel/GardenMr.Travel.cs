namespace Vellisco.Game.House;

// The garden's travelling backpack, shown while travel is open and the garden has a level.
public sealed partial class GardenMr
{
    public UITravelingBackpack? travelingBackpack { get; private set; }

    private static UITravelingBackpack Backpack() =>
        new(Place.Bottom(UITravelingBackpack.Width, UITravelingBackpack.Height).At(GardenPoint(1090, 1560)));

    private void ShowBackpack()
    {
        travelingBackpack ??= Node.Find("travelingBackpack")?.Get<UITravelingBackpack>();
        if (travelingBackpack is null)
            return;

        var open = UITravelingBackpack.CheckTravelingbackpackState() && GetCurGardenLevel() >= 1;
        travelingBackpack.Node.Active = open;
        if (open)
            travelingBackpack.Init();
    }
}
