namespace Vellisco.Game.Core;

/// <summary>The smallest complete <see cref="MyScrollView"/>, to copy from: titles, each followed by a row of three cells.</summary>
public sealed class SampleView : MyScrollView
{
    private const int CellType = 1;
    private const int TitleType = 2;
    private const int RecordCount = 30;
    private const int SectionLength = 4;
    private const int CellsPerRow = 3;

    public SampleView()
    {
        BuildOn(new Node(nameof(SampleView)) { new RectMask(), collections });
        DefineLine(CellType, "SimpleLine", () => new SimpleCell(Palette.Cream), new(CellsPerRow, new(340, 340), 30), new(CellsPerRow, new(540, 400), 50));
        DefineLine(TitleType, "SimpleLine2", () => new SimpleCell(Palette.Honey), new(1, new(1080, 140)));
    }

    /// <summary>The records, made when the view starts.</summary>
    public List<ItemData> datas { get; } = [];

    public override void InitData()
    {
        loadData();
        ShowRecords(datas);
        var first = 0;
        foreach (var line in lines)
        {
            Log.Info($"data: {first}");
            first += line.datas.Count;
        }
    }

    /// <summary>Every fourth record is a title; the cells between count their place in their section, a row of three at a time.</summary>
    private void loadData()
    {
        datas.Clear();
        var inSection = 0;
        for (var position = 0; position < RecordCount; position++)
        {
            if ((position + 1) % SectionLength == 0)
            {
                Log.Info($"type2: {position}");
                datas.Add(new() { name = $"index{position}", type = TitleType });
                inSection = 0;
            }
            else
            {
                datas.Add(new() { name = $"index{position}", type = CellType, dataGroupIndex = inSection++ % CellsPerRow });
            }
        }
    }
}
