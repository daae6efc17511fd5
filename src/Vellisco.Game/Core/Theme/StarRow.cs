/*
 * Builds three images once, in equal thirds of the row, and swaps their pictures whenever the
 * count is set.
 */
namespace Vellisco.Game.Core;

/// <summary>A level's three stars, side by side, as many of them gold as were earned.</summary>
public sealed class StarRow : Component
{
    public const int MostStars = 3;

    private readonly Image[] stars = new Image[MostStars];

    public StarRow(string name, Place place)
    {
        var row = new Node(name, place);
        for (var i = 0; i < MostStars; i++)
        {
            var third = Place.Fill with { AnchorMin = new((float)i / MostStars, 0), AnchorMax = new((i + 1f) / MostStars, 1) };
            stars[i] = row.Add(Ui.Picture($"Star{i + 1}", third));
        }

        BuildOn(row);
        // Runs the setter, which gives the images their first pictures, so the array must be
        // filled by now.
        Earned = 0;
    }

    public int Earned
    {
        get;
        set
        {
            // Stored as given: 5 turns all three gold and reads back as 5.
            field = value;
            for (var i = 0; i < MostStars; i++)
                stars[i].Picture = Resources.RequirePicture(Ui.IconPath(i < value ? "star" : "star-empty"));
        }
    }
}
