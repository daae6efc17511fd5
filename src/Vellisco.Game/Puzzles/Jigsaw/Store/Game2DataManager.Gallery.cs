using System.Globalization;

namespace Vellisco.Game.Puzzles;

/// <summary>A thumbnail's window: its size in cells, and its cells as (x, y) from the lower left.</summary>
public sealed record Game2GalleryMaskTextureGroupInfo((int x, int y) groupSize, IReadOnlyList<(int x, int y)> groupInternalOffsetList);

// The works gallery's share of the store: the shapes of its thumbnails, the list of the player's works, and the calls that forget
// every jigsaw.
public static partial class Game2DataManager
{
    public const string MyWorkFile = "MyWork.mwk";

    /// <summary>The 31 windows that a thumbnail may show its picture through.</summary>
    public static readonly IReadOnlyList<Game2GalleryMaskTextureGroupInfo> allGalleryMaskTextureGroupInfoList =
    [
        Shape(3, 1, "0,0 1,0 2,0"), Shape(1, 3, "0,0 0,1 0,2"),
        Shape(3, 2, "0,0 0,1 1,1 2,1"), Shape(3, 2, "1,0 0,1 1,1 2,1"), Shape(3, 2, "2,0 0,1 1,1 2,1"), Shape(3, 2, "0,0 1,0 2,0 0,1"),
        Shape(3, 2, "0,0 1,0 2,0 1,1"), Shape(3, 2, "0,0 1,0 2,0 2,1"), Shape(3, 2, "0,0 1,0 1,1 2,1"), Shape(3, 2, "1,0 2,0 0,1 1,1"),
        Shape(2, 3, "0,0 1,0 1,1 1,2"), Shape(2, 3, "0,1 1,0 1,1 1,2"), Shape(2, 3, "0,2 1,0 1,1 1,2"), Shape(2, 3, "0,0 0,1 0,2 1,0"),
        Shape(2, 3, "0,0 0,1 0,2 1,1"), Shape(2, 3, "0,0 0,1 0,2 1,2"), Shape(2, 3, "0,0 0,1 1,1 1,2"), Shape(2, 3, "0,1 0,2 1,1 1,0"),
        Shape(3, 2, "0,0 1,0 2,0 0,1 2,1"), Shape(3, 2, "0,0 2,0 0,1 1,1 2,1"), Shape(2, 3, "0,0 0,1 0,2 1,0 1,2"),
        Shape(2, 3, "0,0 0,2 1,0 1,1 1,2"),
        Shape(3, 3, "0,0 0,1 1,1 2,1 1,2"), Shape(3, 3, "1,0 0,1 1,1 2,1 0,2"), Shape(3, 3, "1,0 0,1 1,1 2,1 1,2"),
        Shape(3, 3, "1,0 0,1 1,1 2,1 2,2"), Shape(3, 3, "2,0 0,1 1,1 2,1 1,2"), Shape(3, 3, "0,0 1,0 1,1 2,1 1,2"),
        Shape(3, 3, "1,0 2,0 0,1 1,1 1,2"), Shape(3, 3, "1,0 1,1 2,1 0,2 1,2"), Shape(3, 3, "1,0 0,1 1,1 1,2 2,2"),
    ];

    /// <summary>The gallery's pictures, and the next untouched one.</summary>
    public static List<string> galleryTemplateNameList { get; set; } = [];

    public static List<string> myWorksTemplateNameList { get; private set; } = [];

    public static string nextTemplateName { get; private set; } = "";

    public static int currentHomeViewIndex { get; set; }

    /// <summary>The first picture of the gallery that was never begun, is not locked and is not the one being played; "" when none.</summary>
    public static string FindNextBrandNewTemplate() =>
        nextTemplateName = galleryTemplateNameList.FirstOrDefault(name =>
            GetCorrectGridNodeNum(name) == 0 && GetTemplateLockedState(name) == 0 && name != currentTemplateName) ?? "";

    /// <summary>
    /// Adds every picture of the jigsaw list that has earned a star and is not listed yet, in the list's order, so that the works
    /// keep the order in which they were first seen finished. A restarted picture keeps its best stars, and stays a work.
    /// </summary>
    public static void RefreshMyWorkTemplateNameList()
    {
        if (!MyDataSourceMgr.Exists)
            return;

        foreach (var level in MyDataSourceMgr.Instance.game2FreeList)
        {
            if (Best[level.name] > 0 && FileName.IsValid(level.name) && !myWorksTemplateNameList.Contains(level.name))
                myWorksTemplateNameList.Add(level.name);
        }
    }

    public static void SaveMyWorksData()
    {
        if (!GetFolderInPersist(MyWorkFolder).File(MyWorkFile).WriteText(string.Concat(myWorksTemplateNameList.Select(name => name + "\n"))))
            Log.Warning("The list of works could not be saved.");
    }

    public static void LoadMyWorksData()
    {
        myWorksTemplateNameList = [];
        if (GetFolderInPersist(MyWorkFolder).File(MyWorkFile).ReadText() is { } text)
            myWorksTemplateNameList.AddRange(text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0));
    }

    public static void DeleteAllTextureGroupData() => DeleteFolder(GetFolderInPersist(TextureGroupFolder));

    public static void DeleteAllTemplateThumbnail() => DeleteFolder(GetFolderInPersist(ThumbnailFolder));

    public static void DeleteAllWorksData() => DeleteFolder(GetFolderInPersist(MyWorkFolder));

    public static void DeleteAllSaveSharePictures() => DeleteFolder(GetFolderInPersist(SaveShareFolder));

    public static void DeleteAllTempPictures() => DeleteFolder(GetFolderInTemp(SaveShareFolder));

    /// <summary>Forgets the last stars, the covered cells, the saved pieces and the thumbnail of every picture of the list.</summary>
    public static void ClearProgress()
    {
        if (!MyDataSourceMgr.Exists)
            return;

        foreach (var level in MyDataSourceMgr.Instance.game2FreeList)
        {
            Settings.Delete(Game2PlayerPrefsKey.templateStarNumKey + level.name);
            if (level.name == "")
                break;

            Settings.Delete(Game2PlayerPrefsKey.correctGridNodeNumKey + level.name);
            WorkFile(level.name)?.Delete();
            PictureFile(ThumbnailFolder, level.name)?.Delete();
        }
    }

    /// <summary>The shape of a picture's thumbnail: drawn once, then kept.</summary>
    public static int GalleryShapeIndex(string name)
    {
        var key = Game2PlayerPrefsKey.galleryMaskTextureGroupShapeIndexKey + name;
        var index = Settings.GetInt(key, -1);
        if (index is < 0 or >= 31)
        {
            index = Chance.Range(0, allGalleryMaskTextureGroupInfoList.Count);
            Settings.SetInt(key, index);
        }

        return index;
    }

    /// <summary>The parts of the picture that a thumbnail's cells show, with the shape in the middle of the picture.</summary>
    public static IEnumerable<Rect> GalleryWindows(Game2GalleryMaskTextureGroupInfo shape)
    {
        const float unitRate = 0.2f;
        var x0 = (1 - (unitRate * shape.groupSize.x)) / 2;
        var y0 = (1 - (unitRate * shape.groupSize.y)) / 2;
        return shape.groupInternalOffsetList.Select(cell => new Rect(x0 + (unitRate * cell.x), y0 + (unitRate * cell.y), unitRate, unitRate));
    }

    private static void DeleteFolder(DataFolder folder)
    {
        if (folder.Delete())
            Log.Info($"Deleted {folder}");
    }

    private static Game2GalleryMaskTextureGroupInfo Shape(int width, int height, string cells) =>
        new((width, height), [.. cells.Split(' ').Select(cell => cell.Split(',')).Select(pair => (int.Parse(pair[0], CultureInfo.InvariantCulture), int.Parse(pair[1], CultureInfo.InvariantCulture)))]);
}
