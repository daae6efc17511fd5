using Vellisco.Game.Rewards;

namespace Vellisco.Game.House;

// The festive season on the house: from Christmas week to mid-January the house carries a switch for its festive look, the
// festival's gift with its door, and the present box, which stays hidden while it is locked.
public sealed partial class HouseView
{
    private const float LanternInset = 330;
    private const float SwitchBottom = 650;

    private Node? festiveSeason;

    public NewYearUIControl? Festive => festiveSeason?.Get<NewYearUIControl>();

    /// <summary>The season's days: 20 December to 15 January.</summary>
    public static bool IsFestiveSeason(DateTime day) => day is { Month: 12, Day: >= 20 } or { Month: 1, Day: <= 15 };

    /// <summary>Each time the house page opens: the season's things are there exactly while the season lasts.</summary>
    public void ShowFestiveSeason()
    {
        var on = IsFestiveSeason(Clock.Today);
        if (festiveSeason is null && on)
            festiveSeason = BuildFestiveSeason();
        festiveSeason?.Active = on;
    }

    private Node BuildFestiveSeason()
    {
        // The house keeps its own sky, floor and frame under the festive ones, so the usual look is nothing to hide.
        var usual = Enumerable.Range(0, 3).Select(i => new Node("usual" + i)).ToArray();
        var season = new Node("festiveSeason", Place.Fill)
        {
            usual[0], usual[1], usual[2],
            new Node("yearCloudObj", Place.Fill)
            {
                Ui.Picture("cloudLeft", Corner(220, 5900, 520, 520), NewYearArt.Cloud).Node,
                Ui.Picture("cloudRight", Corner(1180, 6150, 480, 480), NewYearArt.Cloud).Node,
            }.Hidden().As(out var yearCloud),
            new Node("yearFloorObj", Place.Fill)
            {
                Ui.Picture("banner", Corner(340, 2010, 1240, 330), NewYearArt.Banner).Node,
                Ui.Caption("bannerText", Corner(540, 2130, 840, 150), "ID_house_festive_banner", TextSize.Title).Node,
            }.Hidden().As(out var yearFloor),
            new Node("yearOuterFrameObj", Place.Fill) { Lanterns() }.Hidden().As(out var yearFrame),
            new Node("giftBtnObj", Place.Fill).Hidden().As(out var giftButton),
            new Node("goPlayNewYearGameTipObj", Place.Fill).Hidden().As(out var tip),
            new NewGift().Node.As(out var gift),
            new PresentBox(Resources.Picture(NewYearArt.Lantern), Resources.Picture(NewYearArt.Lantern)).As(out var box),
        };
        // The switch stays on the screen, where the wardrobe's button has its twin on the other side, as the look moves the view.
        var switches = new Node("on_offBtnObj", Place.BottomLeft(170, 170).At(130, SwitchBottom))
        {
            Ui.RoundButton("on_Off1", Place.Fill, "sparkle", () => Festive?.OpenNewYear(), Palette.Terracotta).Node.As(out var on),
            Ui.RoundButton("on_Off2", Place.Fill, "sparkle", () => Festive?.CloseNewYear(), Palette.Leaf).Node.As(out var off),
        };
        season.Add(new SwitchOnScreen(switches, Node));
        gift.Place = Corner(1280, 1540, 420, 560).Pivoted(new(0.5f, 0));
        gift.Add(new Button(() => gift.Get<NewGift>()?.OpenGift()));
        box.Node.Place = Corner(560, 1300, 260, 260);
        var look = new NewYearLook(usual[0], usual[1], usual[2], yearCloud, yearFloor, yearFrame, on, off, switches, giftButton, tip, box, gift.GetBelow<DoorOpen>()!);
        season.Add(new NewYearUIControl(look));
        pivot.Add(season);
        season.SiblingIndex = hangers.SiblingIndex;

        // The switch that the look's controller hides at its start is the way into the look while the gift stays locked.
        season.Add(new ShowAfterStart(switches));
        return season;
    }

    private static IEnumerable<Node> Lanterns()
    {
        // One under each end of each floor's ceiling, just inside the house's posts.
        for (var floor = 1; floor <= 3; floor++)
        {
            foreach (var x in new[] { LanternInset, PivotWidth - LanternInset - 170 })
                yield return Ui.Picture("lantern", Corner(x, HouseBottom + (floor * RoomHeight) - 300, 170, 230), NewYearArt.Lantern).Node;
        }
    }

    /// <summary>Keeps the screen's switch with the season: there while the season's things are, gone with them.</summary>
    private sealed class SwitchOnScreen(Node switches, Node screen) : Component
    {
        protected override void OnCreate() => screen.Add(switches);

        protected override void OnEnable() => switches.Active = true;

        protected override void OnDisable() => switches.Active = false;
    }

    /// <summary>Shows a node again on the step after the components around it have started.</summary>
    private sealed class ShowAfterStart(Node shown) : Component
    {
        protected override void OnStart() => After(0, () => shown.Active = true);
    }
}
