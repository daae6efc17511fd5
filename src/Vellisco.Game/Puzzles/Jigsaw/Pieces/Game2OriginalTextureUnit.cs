namespace Vellisco.Game.Puzzles;

/// <summary>One cell of the grey board. Its colour state says whether a lifted piece would land on it, or where the tutorial's piece belongs.</summary>
public sealed class Game2OriginalTextureUnit : Component
{
    public const int Normal = 0;
    public const int UnderLiftedPiece = 1;
    public const int Misplaced = 2;
    public const int RightPlace = 3;

    private const float ClearSeconds = 0.2f;

    // The tints alone are faint on a grey picture, so a wash of the same hue makes the state plain to see.
    private static readonly Color[] Washes = [Color.Clear, Palette.Sky.WithAlpha(0.55f), Palette.Rose.WithAlpha(0.5f), Palette.Sprout.WithAlpha(0.6f)];

    private readonly Plate wash;

    public Game2OriginalTextureUnit()
    {
        selfRawImage = new Image();
        wash = new Plate(Color.Clear, 6);
        BuildOn(new Node("OriginalTextureUnit", Place.Point) { selfRawImage, new Node("Wash") { wash } });
    }

    public Image selfRawImage { get; }

    public int generalRowIndex { get; private set; }

    public int generalColumeIndex { get; private set; }

    public int selfColorIndex { get; private set; }

    /// <summary>Sizes the cell and shows its window of the picture.</summary>
    public void SetProperty(Picture? texture, float unitSize, int row, int column)
    {
        (generalRowIndex, generalColumeIndex) = (row, column);
        Node.Name = $"OriginalTextureUnit{row}_{column}";
        Node.Size = new(unitSize);
        selfRawImage.Window = CellWindow(row, column);
        SetTargetTexture(texture);
    }

    public void SetTargetTexture(Picture? texture) => selfRawImage.Picture = texture;

    /// <summary>A cell of the tutorial's right place keeps that colour until it is cleared.</summary>
    public void SetColorState(int state)
    {
        if (state == selfColorIndex || selfColorIndex == RightPlace)
            return;

        Show(state);
    }

    public void ResetColorState() => Show(Normal);

    /// <summary>Lets a cell of the tutorial's right place fade back to white.</summary>
    public void ClearRightColor()
    {
        if (selfColorIndex != RightPlace)
            return;

        selfColorIndex = Normal;
        selfRawImage.ColorTo(Color.White, ClearSeconds);
        wash.ColorTo(Color.Clear, ClearSeconds);
    }

    /// <summary>The part of the picture that a cell shows, with the bottom row at the bottom.</summary>
    public static Rect CellWindow(int row, int column) =>
        new(column / (float)Game2DataManager.textureTotalColumeNum, row / (float)Game2DataManager.textureTotalRowNum,
            1f / Game2DataManager.textureTotalColumeNum, 1f / Game2DataManager.textureTotalRowNum);

    private void Show(int state)
    {
        selfColorIndex = state;
        Node.KillTweens();
        wash.Node.KillTweens();
        selfRawImage.Color = Game2DataManager.textureUnitColorArray[state];
        wash.Color = Washes[state];
    }
}
