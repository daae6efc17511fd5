namespace Vellisco.Game.Puzzles;

/// <summary>
/// One piece: a few cells of the picture that lie in the tray until the player drags them onto the board. Its cells, bounds and
/// assembly are here; the drag in Drag, the placing in Placing.
/// </summary>
public sealed partial class Game2TextureGroup : Component
{
    /// <summary>The touch area of a piece is always three cells tall, as tall as the tray.</summary>
    public const int TouchRows = 3;

    private const float Unit = Game2DataManager.maskTextureUnitSize;

    public Game2TextureGroup(int groupIndex)
    {
        clickAreaRT = new Node("touch", Place.Center(0, 0)).Solid();
        BuildOn(new Node("TextureGroup" + groupIndex, Place.Center(0, 0)) { clickAreaRT });
        Init(groupIndex);
    }

    public int textureGroupIndex { get; private set; }

    public List<Game2TextureUnit> selfTextureUnitList { get; } = [];

    /// <summary>The right board cell of each unit, in the same order.</summary>
    public List<GridIndex> rightGridNodeIndexList { get; } = [];

    public List<int> selfRowIndexList { get; } = [];

    public List<int> selfColumeIndexList { get; } = [];

    public int minRowIndex { get; private set; } = int.MaxValue;

    public int maxRowIndex { get; private set; } = -1;

    public int minColumeIndex { get; private set; } = int.MaxValue;

    public int maxColumeIndex { get; private set; } = -1;

    /// <summary>Each unit's place from the piece's lowest row and leftmost column.</summary>
    public List<GridIndex> selfOffsetIndexList { get; } = [];

    public Game2OperableTextureGroup belongedOperableTextureGroup { get; private set; } = null!;

    /// <summary>The area that catches the player's finger.</summary>
    public Node clickAreaRT { get; }

    public Node selfTransform => Node;

    public Node selfRectTransform => Node;

    public int Rows => selfRowIndexList.Count;

    public int Columns => selfColumeIndexList.Count;

    public float GreyFactor { get; private set; }

    public int ColorState { get; private set; }

    public void Init(int groupIndex)
    {
        textureGroupIndex = groupIndex;
        Node.Name = "TextureGroup" + groupIndex;
    }

    public void AddTextureUnit(Game2TextureUnit targetTextureUnit)
    {
        if (selfTextureUnitList.Contains(targetTextureUnit))
            return;

        selfTextureUnitList.Add(targetTextureUnit);
        rightGridNodeIndexList.Add(targetTextureUnit.Cell);
        if (CheckNewRowIndex(targetTextureUnit.generalRowIndex))
            selfRowIndexList.Add(targetTextureUnit.generalRowIndex);
        if (CheckNewColumeIndex(targetTextureUnit.generalColumeIndex))
            selfColumeIndexList.Add(targetTextureUnit.generalColumeIndex);

        minRowIndex = Math.Min(minRowIndex, targetTextureUnit.generalRowIndex);
        maxRowIndex = Math.Max(maxRowIndex, targetTextureUnit.generalRowIndex);
        minColumeIndex = Math.Min(minColumeIndex, targetTextureUnit.generalColumeIndex);
        maxColumeIndex = Math.Max(maxColumeIndex, targetTextureUnit.generalColumeIndex);
    }

    public int GetVerticalSize() => Rows;

    public int GetHorizontalSize() => Columns;

    public bool CheckNewRowIndex(int row) => !selfRowIndexList.Contains(row);

    public bool CheckNewColumeIndex(int column) => !selfColumeIndexList.Contains(column);

    /// <summary>Gathers the units into the piece, and makes its slot and backing: the piece ends up in its slot, ready for the tray.</summary>
    public Game2OperableTextureGroup CreatOperableTextureGroup()
    {
        Node.Place = Place.Center(Unit * Columns, Unit * Rows).At(Unit / 2 * (minColumeIndex + maxColumeIndex), Unit / 2 * (minRowIndex + maxRowIndex));
        clickAreaRT.Place = Place.Center(Unit * Columns, Unit * TouchRows).At(0, -Unit / 2 * (TouchRows - Rows));
        RefreshMaterialGrayScale();
        foreach (var unit in selfTextureUnitList)
        {
            unit.Node.SetParent(Node, keepOnScreen: true);
            selfOffsetIndexList.Add(new(unit.generalRowIndex - minRowIndex, unit.generalColumeIndex - minColumeIndex));
        }

        var slot = new Game2OperableTextureGroup(textureGroupIndex, Node.Place);
        Node.Parent!.Add(slot.Node);
        (slot.selfMaskTextureGroup, belongedOperableTextureGroup) = (this, slot);
        Node.SetParent(slot.Node, keepOnScreen: true);

        var backing = new Game2TextureGroupBase(textureGroupIndex, Place.Fill);
        slot.Node.Add(backing.Node);
        foreach (var unit in selfTextureUnitList)
            backing.Add(new Game2TextureUnitBase(unit.Node.LocalPosition, Unit));
        backing.SetAllUnitShadowState(true);
        backing.Node.SendToBack();
        slot.selfTextureGroupBase = backing;
        return slot;
    }

    /// <summary>From the grey picture at 0 to the colour one at 1.</summary>
    public void SetMaterialGrayScale(float value)
    {
        GreyFactor = value;
        foreach (var unit in selfTextureUnitList)
            unit.selfRawImage.Grey = 1 - value;
    }

    public void SetColorState(int state)
    {
        ColorState = state;
        foreach (var unit in selfTextureUnitList)
            unit.selfRawImage.Color = Game2DataManager.textureUnitColorArray[state];
    }

    /// <summary>Grey until the first piece is right; then the more of the picture is done, the more colour every piece has.</summary>
    public void RefreshMaterialGrayScale()
    {
        var progress = Game2Controller.Instance?.currentTemplateProgress ?? 0;
        SetMaterialGrayScale(progress > 0 ? progress * 0.78f + 0.22f : 0);
    }

    /// <summary>The line of the work-in-progress file.</summary>
    public override string ToString() =>
        Game2WorkFile.Line(textureGroupIndex, placedState, placedResult, selfTextureUnitList.Select(unit => unit.Cell));

    /// <summary>
    /// Takes the piece's cells of the board and its place from its line of the work-in-progress file; a piece that lay elsewhere than
    /// on its right place goes back to the tray. False, with the piece unchanged, for a damaged line.
    /// </summary>
    public bool SetProperty(string textureGroupInfo)
    {
        if (Game2WorkFile.ParseLine(textureGroupInfo) is not { } saved || Game2Controller.Instance is not { } level)
            return false;

        foreach (var cell in saved.cells)
            AddTextureUnit(level.allMaskTextureUnitsArray[cell.x, cell.y]);
        SetSavedState(saved.placed, saved.right);
        return true;
    }
}
