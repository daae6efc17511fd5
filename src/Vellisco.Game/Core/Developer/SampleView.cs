namespace Vellisco.Game.Core;

/// <summary>The smallest complete <see cref="MyScrollView"/>, to copy from: titles, each followed by a row of three cells.</summary>
public sealed class SampleView : MyScrollView
{
    private const int CellType = 1;
    private const int TitleType = 2;
    private const int RecordCount = 30;
    private const int SectionLength = 4;

    public SampleView()
    {
        BuildOn(new Node(nameof(SampleView)) { new RectMask(), collections });
        DefineLine(CellType, "SimpleLine", () => new SimpleCell(Palette.Cream), new(3, new(340, 340), 30), new(3, new(540, 400), 50));
        DefineLine(TitleType, "SimpleLine2", () => new SimpleCell(Palette.Honey), new(1, new(1080, 140)));
    }

    public override void InitData() => ShowRecords(Enumerable.Range(0, RecordCount).Select(Record));

    private static ItemData Record(int position) => (position + 1) % SectionLength == 0
        ? new() { name = $"index{position}", type = TitleType }
        : new() { name = $"index{position}", type = CellType, dataGroupIndex = position % SectionLength };
}
