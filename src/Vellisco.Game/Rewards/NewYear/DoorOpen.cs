/*
 * Runs two animations, the door's opening and the white flash, each switched on by its own flag
 * and advanced by OnUpdate with the frame time until its progress reaches 1. PlayAnim starts the
 * first and PlayFlashLight the second; neither starts the other, so the caller times them. The
 * flash's board is made on first use and then kept hidden for the next one.
 */
namespace Vellisco.Game.Rewards;

/// <summary>The gift's double door: its wings narrow as it opens on a band of light, and a white flash then fades over the home screen.</summary>
public sealed class DoorOpen : Component
{
    private const float OpenSpeed = 2.5f;
    private const float FlashSpeed = 1.5f;
    private const float WingTravel = 95;

    private readonly Node leftDoor;
    private readonly Node rightDoor;
    private readonly Node light;
    private Node? lightObj;
    private bool openAnim;
    private bool openBoardAnim;

    public DoorOpen() => BuildOn(new Node("doorObj", Place.Center(400, 500))
    {
        new Node("light", Place.Center(200, 480)) { new Plate(Palette.Cream) }.As(out light),
        new Node("leftDoor", Place.Left(200, 500).At(100, 0)) { new Plate(NewYearColours.Red) }.As(out leftDoor),
        new Node("rightDoor", Place.Right(200, 500).At(-100, 0)) { new Plate(NewYearColours.Red) }.As(out rightDoor),
    });

    public float doorWidth { get; private set; }

    public float doorHeight { get; private set; }

    public float scaleParm { get; private set; }

    public float boardScaleParm { get; private set; }

    public Node? Board => lightObj;

    public void PlayAnim()
    {
        scaleParm = 0;
        openAnim = true;
    }

    public void PlayFlashLight()
    {
        if (lightObj is null)
        {
            // The board hangs beside the home screen's title area so that it can cover that
            // screen; without one it falls back to the door's parent, then to the door itself.
            var parent = HomeController.Instance?.Node.Find("TitleArea")?.Parent ?? Node.Parent ?? Node;
            lightObj = parent.Add(new Node("board", Place.Fill) { new Plate(Color.White), new SortOrder(Depth.Panel + 10) }.Untouchable());
        }
        else
        {
            lightObj.Active = true;
            lightObj.Require<Plate>().Color = Color.White;
        }

        openBoardAnim = true;
    }

    public void Open() => PlayAnim();

    public void scaleBoard()
    {
        // At 1.5 a second the fade takes about 0.67 seconds; a progress of 0.25 leaves an alpha of
        // 0.75.
        boardScaleParm += Time.Delta * FlashSpeed;
        if (boardScaleParm < 1)
        {
            lightObj!.Alpha = 1 - boardScaleParm;
            return;
        }

        openBoardAnim = false;
        lightObj!.Active = false;
    }

    protected override void OnStart()
    {
        (doorWidth, doorHeight) = (leftDoor.Width, leftDoor.Height);
        scaleParm = 0;
    }

    protected override void OnUpdate()
    {
        if (openAnim)
            OpenStep();
        if (openBoardAnim)
            scaleBoard();
    }

    private void OpenStep()
    {
        scaleParm += Time.Delta * OpenSpeed;
        if (scaleParm < 1)
        {
            // Each width is worked out from the full width measured in OnStart, so steps don't
            // compound: at 0.5 a 200 wide wing is 152.5.
            foreach (var wing in new[] { leftDoor, rightDoor })
                wing.SizeDelta = new(doorWidth - (WingTravel * scaleParm), doorHeight);
            light.Scale = new(scaleParm, 1);
            return;
        }

        openAnim = false;
        // The flash's progress is reset here and not in PlayFlashLight, so a repeated flash needs
        // an opening to finish before it.
        boardScaleParm = 0;
    }
}
