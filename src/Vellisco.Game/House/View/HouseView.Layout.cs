namespace Vellisco.Game.House;

public sealed partial class HouseView
{
    /// <summary>The picture's size: the garden at the bottom, the house above it and the sky over all.</summary>
    public const float PivotWidth = 1920;
    public const float PivotHeight = 6850;

    /// <summary>A room's opening in the house.</summary>
    public const float RoomWidth = 1200;
    public const float RoomHeight = 1000;

    /// <summary>Where the lowest room begins, from the picture's bottom.</summary>
    private const float HouseBottom = 2200;
    private const float HouseArtWidth = 1320;
    private const float HouseArtHeight = 3720;

    /// <summary>Each room's furniture slots and where they stand in it, from its lower left corner; back to front.</summary>
    public static readonly IReadOnlyDictionary<string, (string Slot, Rect Box)[]> Slots = new Dictionary<string, (string, Rect)[]>
    {
        ["room1"] = [("wallPaper", new(0, 0, RoomWidth, RoomHeight)), ("shelf", new(60, 110, 280, 460)), ("sofa", new(360, 90, 480, 280)), ("lamp", new(880, 90, 240, 460))],
        ["room2"] = [("wallPaper", new(0, 0, RoomWidth, RoomHeight)), ("stove", new(60, 90, 320, 340)), ("table", new(420, 90, 420, 300)), ("cupboard", new(880, 90, 270, 380))],
        ["room3"] = [("wallPaper", new(0, 0, RoomWidth, RoomHeight)), ("window", new(90, 420, 340, 400)), ("rug", new(380, 40, 600, 150)), ("bed", new(420, 90, 520, 330))],
    };

    /// <summary>Stands on the middle of its bottom edge.</summary>
    private static readonly Vector2 Standing = new(0.5f, 0);

    private readonly Node pivot;
    private readonly Node hangers;

    public HouseView() => BuildOn(new Node("Rooms", Place.Fill)
    {
        new Node("viewport", Place.Fill)
        {
            new Node("pivot", Place.Center(PivotWidth, PivotHeight))
            {
                AppearanceController.Sky(Place.Inset(-1000, -1000, -1000, 0), "House/sky"),
                AppearanceController.DistantView(Place.Bottom(2600, 1300).Pivoted(Standing).At(0, 1950)),
                Ui.Picture("hills", Place.Bottom(2400, 900).Pivoted(Standing).At(0, 1500), "House/hills", ImageFit.Stretch).Node,
                new GardenMr(Place.Bottom(GardenMr.Width, GardenMr.Height).Pivoted(Standing)).Node,
                Ui.Picture("house", Place.Bottom(HouseArtWidth, HouseArtHeight).Pivoted(Standing).At(0, HouseBottom - 60), "House/house", ImageFit.Stretch).Node,
                new Node("room", Place.Bottom(RoomWidth, 3 * RoomHeight).Pivoted(Standing).At(0, HouseBottom))
                {
                    new RoomsMannager(),
                    Room("room1", 0),
                    Room("room2", 1),
                    Room("room3", 2),
                },
                new AppearanceController().Node,
                new Node("hangers", Place.Fill).As(out hangers),
            }.As(out pivot),
        }.Scaled(PopupFrame.AreaScale),
    }.Solid());

    /// <summary>A room: its slots back to front, then the cover that a locked room wears.</summary>
    private static Node Room(string name, int floor)
    {
        var slots = new Node("slots", Place.Fill);
        foreach (var (slot, box) in Slots[name])
            slots.Add(Slot(slot, box));

        var room = new Node(name, Corner(0, floor * RoomHeight, RoomWidth, RoomHeight))
        {
            slots,
            new RoomClickManager(),
            new SetRoomItem().Node,
        };
        return room;
    }

    /// <summary>A box counted from its parent's lower left corner, as the tables count.</summary>
    public static Place Corner(float x, float y, float width, float height) => Place.BottomLeft(width, height).Pivoted(Vector2.Zero).At(x, y);

    private static Node Slot(string name, Rect box) => new(name, Corner(box.X, box.Y, box.Width, box.Height))
    {
        new Node("mask", Place.Fill) { new Image { Fit = ImageFit.Stretch } }.Untouchable(),
        new Node("picture", Place.Fill) { new Image { Fit = ImageFit.Stretch } }.Untouchable(),
        Ui.Icon("spinner", Place.Center(90, 90)).Node.Hidden(),
        new Node("new", Place.TopRight(110, 110).At(10, 10)) { new Image(Ui.IconPath("new-badge")) }.Hidden(),
        new Node("hitBox", Place.Fill) { new DecorateHitBox() },
        new DecorateItem(),
    };
}
