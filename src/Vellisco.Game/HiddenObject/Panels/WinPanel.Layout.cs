/*
 * Builds the card that the win panels share: the row of stars, the time played, an empty node for
 * a panel's own extras, and the two buttons. The tree fills the readonly fields as it is put
 * together, so a derived constructor can already add to Extras. Stars and confetti are built at
 * rest, and Opening sets them going.
 */
namespace Vellisco.Game.HiddenObject;

public abstract partial class WinPanel
{
    /// <summary>
    /// The slots' centres lie 290 apart, which leaves 40 between neighbours before they are turned.
    /// </summary>
    private const float StarSize = 250;

    private static readonly Color[] Confetti = [Palette.Honey, Palette.Rose, Palette.Sky, Palette.Sprout, Palette.Cream];

    /// <param name="name">Of the panel's node, by which the driver and the tests find it.</param>
    /// <param name="titleKey">The language key of its title.</param>
    /// <param name="height">Of its frame: a panel without an extra row between its time and its buttons is shorter.</param>
    protected WinPanel(string name, string titleKey, float height = 1320) => BuildOn(new Node(name)
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, height), Texts.Get(titleKey), titleColor: Palette.Terracotta) { LetsTheLinePass = true }.As(out frame).Holding(
            new Node("Stars", Place.Top(900, 320).At(0, -330))
            {
                Slot(0, new(-290, -40), -12),
                Slot(1, new(0, 30), 0),
                Slot(2, new(290, -40), 12),
            },
            new Node("Duration", Place.Top(720, 130).At(0, -600))
            {
                new Plate(Palette.Sand, Plate.Round),
                Ui.Icon("clock", Place.Left(110, 110).At(75, 0)),
                Ui.Label("durationText", Place.Inset(140, 0, 50, 0), "", TextSize.Body).As(out durationText),
            },
            new Node("Extras", Place.Fill).As(out extras),
            Ui.RoundButton("closeButton", Place.BottomLeft(190, 190).At(130 + 95, 90 + 95), "home", OnCloseButtonClick, Palette.Sky)
                .As(out closeButton),
            Ui.Button("nextLevelButton", Place.BottomRight(560, 180).At(-110 - 280, 95 + 90), Texts.Get("ID_results_next"),
                OnNextLevelButtonClick, Palette.Leaf, "next").As(out nextLevelButton)),
        new Node("templateCompleteParticle", Place.Top(0, 0).At(0, 80))
        {
            new ParticleEmitter("Particles/confetti")
            {
                // PlayOnEnable is off because Opening starts the effect, and only when starNum
                // equals StarRow.MostStars. TemplateCompleteParticle finds this emitter by
                // searching its own node and below, so the two have to stay together under it.
                Rate = 70, Duration = 1.6f, PlayOnEnable = false, ShapeScale = new(1600, 10), Direction = (250, 290), Speed = (250, 650),
                Gravity = 700, Spin = (-300, 300), StartSize = (40, 70), Lifetime = (2.2f, 3), Colors = Confetti,
            },
            new TemplateCompleteParticle().As(out templateCompleteParticle),
        }.Untouchable(),
    });

    /// <summary>
    /// Lays a lit star, scaled to 0, over an empty one, and stores it under its index for Opening
    /// to scale up to 1. Opening lights from index 0, so the order of the slots is the order of
    /// lighting: two stars light the left and the middle one. The index has to fit the array, which
    /// holds StarRow.MostStars nodes.
    /// </summary>
    private Node Slot(int index, Vector2 at, float turn) => new Node($"Slot{index + 1}", Place.Center(StarSize, StarSize).At(at))
    {
        Ui.Icon("star-empty", Place.Fill),
        Ui.Icon("star", Place.Fill).Node.Scaled(0).As(out allLightStarsTFArray[index]),
    }.Turned(turn);
}
