namespace Vellisco.Game.House;

/// <summary>
/// The house page's picture: sky, house with its three rooms, and the garden below, panned and zoomed as one. Whatever walks,
/// floats or waits on the house (characters, bubbles, the backpack) goes on it with <see cref="Hang"/>, so that it moves with it.
/// </summary>
public sealed partial class HouseView : Component
{
    public static HouseView? Instance { get => field.OrNull(); private set; }

    /// <summary>The moving picture, <see cref="PivotWidth"/> by <see cref="PivotHeight"/>, its origin in the middle.</summary>
    public Node Pivot => pivot;

    /// <summary>
    /// Puts a node on the house, in front of the rooms and the garden. <paramref name="at"/> counts from the picture's lower
    /// left corner, as the garden's tables do, and is where the node's own pivot goes; the node keeps its size.
    /// </summary>
    public Node Hang(Node thing, Vector2 at)
    {
        hangers.Add(thing);
        thing.Place = Place.BottomLeft(thing.Size.X, thing.Size.Y).Pivoted(thing.Place.Pivot).At(at);
        return thing;
    }

    /// <summary>The room of that name; null for a name the house lacks.</summary>
    public Node? RoomNode(string roomName) => pivot.Find("room/" + roomName);

    protected override void OnCreate()
    {
        Instance = this;
        Node.Add(new Game5FingerController(pivot));
        Node.Add(new DecorateAdHandler());
    }
}
