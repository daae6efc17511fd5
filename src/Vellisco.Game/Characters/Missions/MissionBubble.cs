using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>
/// A bubble above the home screen's decoration button with the faces of the roles that hold a mission, so that the player sees from
/// the level lists that somebody is waiting in the house. It lasts for the whole run.
/// </summary>
public sealed class MissionBubble : RunService<MissionBubble>
{
    public const int Places = 3;
    private const float PlaceSeconds = 1;
    private const float Lift = 160;

    private static readonly Vector2[][] IconPositions =
    [
        [new(0, 0)],
        [new(-20, 0), new(20, 0)],
        [new(-40, 0), new(0, 0), new(40, 0)],
    ];

    private static readonly float[] Widths = [160, 194, 238];

    private readonly Node bubble;
    private readonly Node missionBG;
    private readonly Image[] roles = new Image[Places];

    public static MissionBubble instance => Shared;

    public List<string> rolesHasMission { get; } = [];

    public List<string> roleOnTravel { get; private set; } = [];

    public bool IsShown => bubble.Active;

    public MissionBubble()
    {
        Node.Add(new Node("missionBubble", Place.Center(160, 146))
        {
            new SortOrder(Depth.Floating),
            new Node("missionBG", Place.Center(160, 146))
            {
                Ui.Picture("back", Place.Inset(-6), "Missions/bubble-back", ImageFit.Stretch),
                Ui.Picture("role0", Place.Center(96, 96)).As(out roles[0]),
                Ui.Picture("role1", Place.Center(96, 96)).As(out roles[1]),
                Ui.Picture("role2", Place.Center(96, 96)).As(out roles[2]),
            }.As(out missionBG),
        }.Hidden().As(out bubble));
    }

    protected override void OnKept()
    {
        foreach (var icon in roles)
            icon.Node.Active = false;
        for (var id = 1; id <= Places; id++)
        {
            var role = id.ToString(CultureInfo.InvariantCulture);
            if (Settings.HasKey(MissionKeys.Current + role))
                addOrDelMission(role, true);
        }

        roleOnTravel = [];
        bubble.Active = false;
    }

    /// <summary>A role took a mission, or its mission ended.</summary>
    public void addOrDelMission(string role, bool add)
    {
        if (add)
        {
            if (!rolesHasMission.Contains(role))
                rolesHasMission.Add(role);
        }
        else
        {
            var at = rolesHasMission.IndexOf(role);
            if (at >= 0)
            {
                if (at < Places)
                    roles[at].Node.Active = false;
                rolesHasMission.RemoveAt(at);
                foreach (var icon in roles)
                    icon.Node.Active = false;
            }

            roleOnTravel.Remove(role);
        }

        for (var i = 0; i < Math.Min(Places, rolesHasMission.Count); i++)
        {
            roles[i].Node.Active = true;
            roles[i].Picture = MissionArt.RoleFace(int.TryParse(rolesHasMission[i], CultureInfo.InvariantCulture, out var id) ? id : 1);
        }

        Layout();
        show();
    }

    private void Layout()
    {
        var count = rolesHasMission.Count;
        if (count == 0)
        {
            Hide();
            return;
        }

        if (count > Places)
            return;

        missionBG.SizeDelta = new(Widths[count - 1], 146);
        for (var i = 0; i < count; i++)
            roles[i].Node.AnchoredPosition = IconPositions[count - 1][i];
    }

    /// <summary>Shows the bubble over the level lists of the home screen, when somebody is waiting.</summary>
    public void show()
    {
        if (rolesHasMission.Count == 0 || ScenePath.Instance.curGameIndex == GameIndex.DecorationPage)
            return;

        if (Scene.Name != SceneNames.Home || HomeController.Instance is null || ChapterListOpen || bubble.Active)
            return;

        bubble.Active = true;
        CancelCalls(setPos);
        After(PlaceSeconds, setPos);
    }

    public void Hide() => bubble.Active = false;

    /// <summary>Forgets every role's mission: their stored ids go, and the bubble with them.</summary>
    public void clear()
    {
        for (var id = 1; id <= Places; id++)
            Settings.Delete(MissionKeys.Current + id.ToString(CultureInfo.InvariantCulture));
        rolesHasMission.Clear();
        Hide();
    }

    public static float CalcPopUpAreaScale() => Screen.Height / 2560f;

    private static bool ChapterListOpen => VoSingleMono<Game4Story>.Instance?.CurrentViewState() == true;

    /// <summary>Above the decoration button, wherever that sits on this screen: <see cref="Lift"/> canvas units, in the screen's pixels.</summary>
    public void setPos()
    {
        if (HomeController.Instance is not { } home)
            return;

        var scale = CalcPopUpAreaScale();
        var button = Camera.WorldToScreen(home.decorateBtn.Node.WorldPosition);
        bubble.WorldPosition = Camera.ScreenToWorld(button + new Vector2(0, Lift * scale));
        Log.Info("set pos scale: " + scale);
    }

    /// <summary>The roles leave on a trip: their faces go until they are back.</summary>
    public void OnTravel(string[] travellers)
    {
        roleOnTravel = [];
        foreach (var role in travellers)
        {
            if (!rolesHasMission.Contains(role))
                continue;

            addOrDelMission(role, false);
            roleOnTravel.Add(role);
        }
    }

    public void TravelFinish()
    {
        foreach (var role in roleOnTravel.ToList())
            addOrDelMission(role, true);
    }

    /// <summary>The icon places in use, as the layout left them: for the tests and the driver.</summary>
    public IEnumerable<(bool Shown, Vector2 Position)> Icons => roles.Select(icon => (icon.Node.Active, icon.Node.AnchoredPosition));

    public Vector2 BackgroundSize => missionBG.SizeDelta;
}
