namespace Vellisco.Game.Core;

/// <summary>
/// The largest that the game draws each kind of picture from the picture server, in pixels: what its packaged counterparts
/// measure. A served picture that is larger arrives shrunk to fit, and is kept so, in memory and in its cache file, since
/// nothing would show the rest of its pixels.
/// </summary>
public static class ServedPictures
{
    /// <summary>A level's card in a list, and the wide banner cards.</summary>
    public static readonly Vector2 Thumbnail = new(1040, 512);

    /// <summary>A chapter's picture at the top of its levels.</summary>
    public static readonly Vector2 ChapterBackground = new(1260, 640);

    /// <summary>The house's sky, distant view, clouds, floors and roof.</summary>
    public static readonly Vector2 Exterior = new(1440, 1080);

    /// <summary>A room's wall, and each piece of its furniture.</summary>
    public static readonly Vector2 Room = new(1200, 1000);

    /// <summary>The slot of an outfit on a friend's figure.</summary>
    public static readonly Vector2 Outfit = new(350, 450);

    /// <summary>A cell of the furniture and wardrobe lists.</summary>
    public static readonly Vector2 Icon = new(220, 220);

    /// <summary>A travel find or snack.</summary>
    public static readonly Vector2 TravelItem = new(260, 260);

    /// <summary>Any other picture: none is drawn wider than the house.</summary>
    public static readonly Vector2 Other = new(1440, 1440);

    private const string Folder = "/resource/vellisco/";

    /// <summary>By the folder of its address, as <c>Servers.Picture</c> makes it.</summary>
    public static Vector2 Within(string url)
    {
        var path = url.Split('?', '#')[0];
        var at = path.IndexOf(Folder, StringComparison.Ordinal);
        if (at < 0)
            return Other;

        return path[(at + Folder.Length)..].Split('/') switch
        {
            ["thumbnail" or "new_thumbnail", _, ..] => Thumbnail,
            ["ChapterBG", _, ..] => ChapterBackground,
            ["UI", "appearance", _, ..] => Exterior,
            ["UI", "room_small" or "armoire", _, ..] => Icon,
            ["UI", "travel", _, ..] => TravelItem,
            ["UI", "role_fashion", _, ..] => Outfit,

            // "room_BG" and each room's own folder.
            ["UI", _, _, ..] => Room,
            _ => Other,
        };
    }
}
