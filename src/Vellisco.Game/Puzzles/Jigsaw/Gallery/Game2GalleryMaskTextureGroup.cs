namespace Vellisco.Game.Puzzles;

/// <summary>
/// A picture's thumbnail in the works gallery: the middle of the picture seen through a window shaped like a jigsaw piece, each cell
/// on a pale base, so that every work looks like the piece that began it. The shape is drawn once for the picture, then kept.
/// </summary>
public sealed class Game2GalleryMaskTextureGroup : Component
{
    /// <summary>The side of a window cell, as a share of the picture and of the thumbnail.</summary>
    public const float unitRate = 0.2f;

    private const float BaseMargin = 6;

    public Game2GalleryMaskTextureGroup(string name, Place place) => BuildOn(new Node(name, place).Untouchable());

    public string belongedTemplateName { get; private set; } = "";

    public Game2GalleryMaskTextureGroupInfo? targetMaskTextureGroupInfo { get; private set; }

    public IReadOnlyList<Game2GalleryMaskTextureUnit> Units { get; private set; } = [];

    public void SetProperty(Picture? texture, string templateName)
    {
        foreach (var child in Node.Children.ToList())
            child.Destroy();

        belongedTemplateName = templateName;
        var shape = targetMaskTextureGroupInfo = Game2DataManager.allGalleryMaskTextureGroupInfoList[Game2DataManager.GalleryShapeIndex(templateName)];
        var side = unitRate * Node.Width;
        var bases = new Node("Bases");
        var units = new Node("Units");
        Node.Add(bases);
        Node.Add(units);
        var list = new List<Game2GalleryMaskTextureUnit>();
        foreach (var window in Game2DataManager.GalleryWindows(shape))
        {
            // The cell sits where its window's centre lies between the thumbnail's bottom-left and top-right corners.
            var at = new Vector2((window.Center.X - 0.5f) * Node.Width, (window.Center.Y - 0.5f) * Node.Height);
            bases.Add(new Node("GalleryTextureUnitBase", Place.Center(side + (2 * BaseMargin), side + (2 * BaseMargin)).At(at.X, at.Y))
            {
                Ui.Face(Palette.Cream, 10),
            });
            var unit = new Game2GalleryMaskTextureUnit(Place.Center(side, side).At(at.X, at.Y), texture, window);
            units.Add(unit.Node);
            list.Add(unit);
        }

        Units = list;
    }
}

/// <summary>One cell of a thumbnail's window.</summary>
public sealed class Game2GalleryMaskTextureUnit : Component
{
    public Game2GalleryMaskTextureUnit(Place place, Picture? texture, Rect window)
    {
        selfImage = new Image(texture) { Window = window };
        BuildOn(new Node("GalleryMaskTextureUnit", place) { selfImage });
    }

    public Image selfImage { get; }
}
