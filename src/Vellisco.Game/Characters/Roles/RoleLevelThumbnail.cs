namespace Vellisco.Game.Characters;

/// <summary>
/// The packaged thumbnail of a friend's or a trip's level. The baker files a story chapter's thumbnails by the chapter's kind,
/// so a friend's jigsaw or spot-the-difference is under "Character" and a trip's under "Travel"; a picture named after the level
/// in "Thumbnail" is taken first.
/// </summary>
public static class RoleLevelThumbnail
{
    private static readonly string[] Folders = ["Thumbnail/", "Game4Thumbnail/Character/", "Game4Thumbnail/Travel/", "Game4Thumbnail/Bright/"];

    /// <summary>The picture, or null when none is packaged and it must come from the picture server.</summary>
    public static Picture? Packaged(string name) =>
        FileName.IsValid(name) ? Folders.Select(folder => Resources.Picture(folder + name)).FirstOrDefault(picture => picture is not null) : null;
}
