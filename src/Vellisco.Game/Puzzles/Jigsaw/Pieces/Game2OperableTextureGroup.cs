namespace Vellisco.Game.Puzzles;

/// <summary>A piece's place in the tray: its backing, the piece while it lies there, and the wiggle that offers it to the hint.</summary>
public sealed class Game2OperableTextureGroup : Component
{
    private const float WiggleSeconds = 0.6f;
    private const float WiggleDegrees = 4;
    private const int WiggleSwings = 6;

    public Game2OperableTextureGroup(int index, Place place) =>
        BuildOn(new Node("OperableTextureGroup" + index, place));

    public Game2TextureGroup selfMaskTextureGroup { get; set; } = null!;

    public Game2TextureGroupBase selfTextureGroupBase { get; set; } = null!;

    /// <summary>The animator's flag of the hint: the slot wiggles while it is set.</summary>
    public bool Shake { get; private set; }

    /// <summary>A piece that lies on the board is not offered.</summary>
    public void SetShakeAnimStateForPropUsing(bool state)
    {
        if (selfMaskTextureGroup.GetPlacedState())
            return;

        SetShake(state);
    }

    public void SetShake(bool state)
    {
        if (state == Shake)
            return;

        Shake = state;
        Node.KillTweens();
        Node.Rotation = 0;
        if (state)
            Node.ShakeRotation(WiggleSeconds, WiggleDegrees, WiggleSwings).Repeat();
    }
}

/// <summary>The tiles behind a piece in its slot, which show a soft shadow under it and a pale hole once it is lifted.</summary>
public sealed class Game2TextureGroupBase : Component
{
    public Game2TextureGroupBase(int index, Place place) => BuildOn(new Node("TextureGroupBase" + index, place));

    public List<Game2TextureUnitBase> selfTextureUnitBaseList { get; } = [];

    public void Add(Game2TextureUnitBase tile)
    {
        if (selfTextureUnitBaseList.Contains(tile))
            return;

        selfTextureUnitBaseList.Add(tile);
        Node.Add(tile.Node);
    }

    public void SetAllUnitShadowState(bool state) => selfTextureUnitBaseList.ForEach(tile => tile.SetShadowState(state));
}

public sealed class Game2TextureUnitBase : Component
{
    public const string ShadowPicture = "Jigsaw/TextureUnitShadow";

    /// <summary>The shadow reaches past its cell.</summary>
    private const float ShadowShare = 1.46f;

    private const float HoleCorner = 6;

    private static readonly Color HoleColor = new(0.9176f, 0.8705f, 0.9019f, 1);

    private readonly float unitSize;
    private readonly Plate hole;

    public Game2TextureUnitBase(Vector2 position, float unitSize)
    {
        this.unitSize = unitSize;
        selfImage = new Image();
        hole = new Plate(Color.Clear, HoleCorner);
        BuildOn(new Node("TextureUnitBase", Place.Center(unitSize, unitSize).At(position)) { selfImage, new Node("Hole") { hole } });
    }

    public Image selfImage { get; }

    /// <summary>On, a shadow under the piece; off, the pale hole that it leaves.</summary>
    public void SetShadowState(bool state)
    {
        selfImage.Picture = state ? Resources.RequirePicture(ShadowPicture) : null;
        hole.Color = state ? Color.Clear : HoleColor;
        Node.Size = new(state ? unitSize * ShadowShare : unitSize);
        hole.Node.Place = Place.Center(unitSize - 2, unitSize - 2);
    }
}
