/*
 * Builds the garden's node tree in one constructor expression, which also fills readonly fields of
 * the class through out arguments. The signs, bar, petals, bee and mask are only assembled here;
 * other methods of GardenMr switch and play them. Fixed positions go through GardenPoint, which
 * turns coordinates counted from the picture's lower left corner into offsets from its centre. The
 * layers that hold flowers and coins fill the picture, so they share that centre.
 */
namespace Vellisco.Game.House;

public sealed partial class GardenMr
{
    /// <summary>The garden picture's size; its tables count from its lower left corner.</summary>
    public const float Width = 1346;
    /// <summary>
    /// GardenPoint subtracts half of each side, 673 and 1165, so the sign's (250, 1700) becomes
    /// (-423, 535).
    /// </summary>
    public const float Height = 2330;

    /// <summary>
    /// The ground is wider than the coordinate area: 287 units stick out on either side, and table
    /// positions do not count them.
    /// </summary>
    private const float GroundWidth = 1920;
    private const float LawnBelow = 1600;

    /// <summary>The colour of the garden picture's foot.</summary>
    private static readonly Color Lawn = Color.Hex(0x93c47d);

    /// <summary>
    /// Once the stars suffice for the first level, SetHuapaiState shows either this board or
    /// huapaiSpain, not both.
    /// </summary>
    private readonly Node huapaiObj;
    private readonly Node huapaiSpain;
    private readonly Label gardenLevelText;
    private readonly ProgressBar gardenProssImg;
    /// <summary>
    /// Hidden until ControlTouchMask shows it for a limited time; its negative insets carry it well
    /// past the picture's edges, so taps beside the garden are caught too.
    /// </summary>
    private readonly Node touchMaskObj;
    private readonly BeeElements bee;
    private readonly ParticleEmitter leftParticle;
    private readonly ParticleEmitter rightParticle;

    private const string BeeSkeleton = "Garden/bee";
    private const string BeeFlight = "fly";

    /// <param name="place">Of the garden picture, <see cref="Width"/> by <see cref="Height"/>.</param>
    public GardenMr(Place place) => BuildOn(new Node("Garden", place)
    {
        new GardenClickManager(),
        new CoinProduceMgr().As(out coinProduce),
        Ui.Picture("ground", Place.Center(GroundWidth, Height), "Garden/garden", ImageFit.Stretch),

        // The lawn goes on below the garden's foot, for a lesson that lifts the garden past its usual bounds.
        new Node("lawnBelow", Place.Bottom(GroundWidth, LawnBelow).At(0, -LawnBelow / 2)) { new Plate(Lawn) }.Untouchable(),
        new Node("flowers", Place.Fill).As(out gardenTF),
        new Node("kettle", Place.Center(240, 220))
        {
            new Node("shadow", Place.Bottom(200, 36).At(-10, -6)) { new Plate(Palette.Shadow, Plate.Round) },
            new Node("kettleArt", Place.Bottom(0, 0)) { new Skeleton(), new KettleAnimController() },
            new Node("tips", Place.Top(80, 80).At(-30, 40)) { Ui.Face(Palette.Sky, Plate.Round), Ui.Icon("sparkle", Place.Inset(12)).Node }.Untouchable(),
            new KettleElements().As(out kettle),
        }.As(out ShuihuObj),
        new Node("huapai", Place.Center(380, 420).At(GardenPoint(250, 1700)))
        {
            // The tap target is a node of its own, so swapping the board for the ready sign leaves
            // it in place.
            new Node("huapaiBtn", Place.Fill) { new HuaPaiElements() },
            Ui.Picture("board", Place.Fill, "Garden/sign").Node.As(out huapaiObj),
            new Node("ready", Place.Bottom(0, 0)) { new Skeleton(), new HuapaiSpainAnimController().As(out huapaiSpainAnimController) }.As(out huapaiSpain),
            Ui.Title("levelText", Place.Top(300, 110).At(0, -70), "", TextSize.Body).As(out gardenLevelText),
            new ProgressBar("progress", Place.Top(270, 50).At(0, -190), Palette.Leaf).As(out gardenProssImg),
        },
        Backpack().Node.Hidden(),
        new Node("coins", Place.Fill).As(out coinParent),
        LevelUpPetals("leftParticle", GardenPoint(120, 1500), 60).As(out leftParticle),
        LevelUpPetals("rightParticle", GardenPoint(1230, 1500), 120).As(out rightParticle),
        new Node("bee", Place.Center(180, 160))
        {
            new Node("beeArt", Place.Point) { new Skeleton(BeeSkeleton, BeeFlight) },
            new FlyPathController(),
            new BeeElements().As(out bee),
        }.As(out BeeObj),
        new Node("touchMask", Place.Inset(-GroundWidth, -Height, -GroundWidth, -Height)).Solid().Hidden().As(out touchMaskObj),
    });

    /// <summary>Petals thrown up and inwards when the garden grows.</summary>
    private static ParticleEmitter LevelUpPetals(string name, Vector2 at, float direction) =>
        new Node(name, Place.Center(0, 0).At(at))
        {
            new ParticleEmitter("Particles/petal")
            {
                // A direction of 60 spreads over 35 to 85, and one of 120 over 95 to 145. With
                // PlayOnEnable off, the petals wait until OnUpgradeGardenClick calls Play.
                Burst = 24, Speed = (700, 1300), Direction = (direction - 25, direction + 25), Gravity = 900, Drag = 1.2f, Spin = (-220, 220),
                StartSize = (40, 80), Lifetime = (1, 1.6f), Colors = [Palette.Rose, Palette.Honey, Palette.Lilac, Palette.Cream], PlayOnEnable = false,
            },
        }.Require<ParticleEmitter>();

    /// <summary>Where a point of the garden picture lies among the garden's layers.</summary>
    public static Vector2 GardenPoint(float x, float y) => new(x - (Width / 2), y - (Height / 2));
}
