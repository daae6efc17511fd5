namespace Vellisco.Game.House;

// The outside of the house: the sky with its clouds and the far view behind the hills, and, in front of the rooms, the frames of
// the three storeys, the roof and the billboard. The scene's own pictures stand until the chosen items' pictures arrive.
public sealed partial class AppearanceController
{
    /// <summary>The facade's box: the house picture's, widened so that a style may reach past the walls.</summary>
    public const float Width = 1440;
    public const float Height = 4000;

    private const float StoreyHeight = 1000;
    private const float FirstStorey = 60;
    private const string PackagedCloud = "House/Exterior/cloud";

    /// <summary>Where each cloud starts, from the sky's top middle, and how fast it drifts.</summary>
    private static readonly (float X, float Y, float Speed)[] CloudStarts = [(-760, -1500, 1), (820, -2300, 0.7f), (-900, -3100, 0.85f), (760, -3900, 0.6f)];

    private readonly Image floor_1;
    private readonly Image floor_2;
    private readonly Image floor_3;
    private readonly Image floor_roof;
    private readonly Node billboard;
    private readonly Skeleton billboardSkeleton;

    public AppearanceController() => BuildOn(new Node("exterior", Place.Bottom(Width, Height).Pivoted(new(0.5f, 0)).At(0, 2140))
    {
        Storey("floor_1", 0).As(out floor_1),
        Storey("floor_2", 1).As(out floor_2),
        Storey("floor_3", 2).As(out floor_3),
        Ui.Picture("floor_roof", HouseView.Corner(0, FirstStorey + (3 * StoreyHeight) - 70, Width, 1000), null, ImageFit.Stretch).As(out floor_roof),
        // On the left wall, drawn mirrored so that its bracket meets the wall: the right-hand edge is the house page's column.
        Mirrored(new Node("billboard", HouseView.Corner(10, FirstStorey + 380, 280, 360))
        {
            new Skeleton().As(out billboardSkeleton),
        }).Hidden().As(out billboard),
    }.Untouchable());

    /// <summary>The sky picture, with the four clouds that drift across it.</summary>
    public static Node Sky(Place place, string picture)
    {
        var clouds = new Node("clouds", Place.Fill);
        for (var i = 0; i < CloudStarts.Length; i++)
        {
            var (x, y, speed) = CloudStarts[i];
            clouds.Add(new Node("cloud" + i, Place.Top(520, 300).At(x, y)) { new Image(PackagedCloud), new CloudGo { speed = speed } });
        }

        var sky = Ui.Picture("sky", place, picture, ImageFit.Stretch).Node;
        sky.Add(clouds);
        return sky.Untouchable();
    }

    /// <summary>What lies far behind the hills; nothing until a weather that shows it is chosen.</summary>
    public static Node DistantView(Place place) => Ui.Picture("distantView", place, null, ImageFit.Stretch).Node.Hidden().Untouchable();

    /// <summary>
    /// The words beside the exterior button's hand, to the left of it, so that a player knows what the button is for; its tail
    /// points right, at the hand.
    /// </summary>
    private static Node HandTip()
    {
        var tail = new Node("Tail", Place.Anchored(new(1, 0.5f), 80, 56).At(28 - Ui.OutlineWidth - 1, 0)) { Ui.Icon("tail", Place.Fill) };
        tail.Rotation = 90;
        return new Node("appearanceTip", Place.Anchored(new(0, 0.5f), 460, 160).Pivoted(new(1, 0.5f)).At(-110, -20))
        {
            Ui.Face(),
            tail,
            Ui.Caption("Text", Place.Inset(30, 16, 30, 16), "ID_room_UI_hand_tip", TextSize.Small),
        }.Untouchable().Hidden();
    }

    private static Node Mirrored(Node node)
    {
        node.Scale = new(-1, 1);
        return node;
    }

    private static Image Storey(string name, int storey) =>
        Ui.Picture(name, HouseView.Corner(0, FirstStorey + (storey * StoreyHeight) - 40, Width, StoreyHeight + 80), null, ImageFit.Stretch).Hidden();
}
