namespace Vellisco.Game.Puzzles;

// The work-in-progress file: written after every right placement, read when the level opens. A damaged file is set aside and the
// picture is cut anew, which costs that picture's work and nothing else.
public sealed partial class Game2Controller
{
    /// <summary>Where the picture's pieces are saved; empty when its name cannot be a file's.</summary>
    public string textureGroupDataFilePath { get; private set; } = "";

    public void SaveTextureGroupData()
    {
        if (correctPlacedGridNodeNum == 0)
            return;

        if (Game2DataManager.WorkFile(levelName) is not { } file)
            return;

        if (!file.WriteText(string.Concat(allMaskTextureGroupList.Select(piece => piece.ToString()))))
            Log.Warning($"The pieces of '{levelName}' could not be saved.");
    }

    /// <summary>The saved pieces, or a new cut. Either way the count of covered cells is what the board shows.</summary>
    public void LoadTextureGroupData()
    {
        var file = Game2DataManager.WorkFile(levelName);
        textureGroupDataFilePath = file?.FullPath ?? "";
        var text = file is { Exists: true } ? file.ReadText() ?? "" : "";
        var saved = file is { Exists: true } ? Game2WorkFile.Parse(text) : null;
        if (file is { Exists: true } && saved is null)
        {
            Log.Warning($"The saved pieces of '{levelName}' are damaged; the picture is cut anew.");
            file.Delete();
        }

        if (saved is null)
        {
            SetCoveredCount(0);
            GroupAllMaskTextureUnits();
            DisplayAllOperableTextureGroups(savedState: false);
            return;
        }

        allMaskTextureGroupList = [];
        // The whole file was checked above, so every line reads; the line number is the piece's index.
        foreach (var (line, index) in Game2WorkFile.Lines(text).Select((line, index) => (line, index)))
        {
            var group = CreatTextureGroup(index);
            group.SetProperty(line);
            allMaskTextureGroupList.Add(group);
        }

        SetCoveredCount(allMaskTextureGroupList.Where(group => group.IsPlacedCorrectly()).Sum(group => group.selfTextureUnitList.Count));
        DisplayAllOperableTextureGroups(savedState: true);
    }
}
