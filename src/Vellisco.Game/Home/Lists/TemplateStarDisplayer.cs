namespace Vellisco.Game.Home;

/// <summary>Up to three star marks, as many lit as a level's best.</summary>
public sealed class TemplateStarDisplayer : Component
{
    private const float Pitch = 105;

    public TemplateStarDisplayer(string name, Place place)
    {
        var row = new Node(name, place);
        allMaskStarList = [.. Enumerable.Range(0, 3).Select(i => row.Add(new Node($"Star{i + 1}", Place.Center(100, 100).At((i - 1) * Pitch, 0))
        {
            new Image(Ui.IconPath("star-empty")),
            new Node("Lit") { new Image(Ui.IconPath("star")) }.Untouchable(),
        }.Untouchable()).Find("Lit")!)];
        BuildOn(row);
    }

    /// <summary>The lit star of each mark, in order.</summary>
    public List<Node> allMaskStarList { get; }

    /// <summary>More than three counts as three; a negative count is refused.</summary>
    public void DisplayStarNum(int starNum)
    {
        if (starNum < 0)
        {
            Log.Error("星星数异常！");
            return;
        }

        foreach (var (i, mark) in allMaskStarList.Index())
            mark.Active = i < Math.Min(starNum, allMaskStarList.Count);
    }
}
