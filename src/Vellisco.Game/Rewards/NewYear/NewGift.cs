/*
 * Turns the festival's star total into a locked or unlocked gift and handles the taps on it.
 * OnStart fits the gift to the screen and calls Init, which sets the progress, the visible parts
 * and b_giftUnlock. OpenGift goes by that flag, so a changed total or requirement counts only
 * after another Init. Two stored keys outlast the session: one keeps the unlock from being
 * reported twice, the other keeps the door's opening to a single showing.
 */
using System.Globalization;

namespace Vellisco.Game.Rewards;

/// <summary>
/// The festival's gift, which opens the festive look once enough New Year stars are won. The festival keeps no such total yet,
/// so the gift shows how many stars are missing and answers a tap with the tip that says what would open it.
/// </summary>
public sealed class NewGift : Component
{
    public const string UnlockedKey = "open_NewYearDecorateKey";
    public const string DoorPlayedKey = "firstOpenBigDoor";
    public const string LockedTip = "3星通关所有春节关卡后开启";

    private const float DoorSeconds = 1;
    private const float PhoneAspect = 0.5625f;

    private readonly Node doorObj;
    private readonly Node tipObj;
    private readonly Node maskImgObj;
    private readonly Label unlockStarText;
    private readonly Image unLockProssImg;
    private readonly DoorOpen door;
    private bool hasAdapt;

    public NewGift() => BuildOn(new Node("newGiftObj", Place.Center(420, 560))
    {
        new DoorOpen().As(out door),
        new Node("doorObj", Place.Fill).As(out doorObj),
        new Node("maskImgObj", Place.Fill)
        {
            Ui.Icon("gift", Place.Center(320, 320).At(0, 40)).Node,
            Ui.Icon("lock", Place.Center(130, 130).At(110, -60)).Node,
        }.As(out maskImgObj),
        new Node("tipObj", Place.Bottom(300, 110).At(0, 60))
        {
            Ui.Face(Palette.Cream, Plate.Round),
            new Node("Bar", Place.Inset(8)) { new Image(Ui.IconPath("stripes")) { Fit = ImageFit.Stretch, Color = Palette.Honey }.As(out unLockProssImg) },
            Ui.Icon("star", Place.Left(90, 90).At(20, 0)),
            Ui.Title("unlockStarText", Place.Inset(110, 0, 20, 0), "", TextSize.Body).As(out unlockStarText),
        }.As(out tipObj),
    });

    public int needUnlockStarCount { get; set; } = 21;

    public bool b_giftUnlock { get; private set; }

    public float Progress { get; private set; }

    public string MissingText => unlockStarText.Text;

    public void Init()
    {
        var stars = NewYearGameDataManager.getAllStar();
        // With 7 stars of 21 the text reads 14 and the bar is a third full. A requirement of 0
        // goes to the other branch, so the division never meets a zero.
        if (stars < needUnlockStarCount)
        {
            unlockStarText.Text = (needUnlockStarCount - stars).ToString(CultureInfo.InvariantCulture);
            Progress = (float)stars / needUnlockStarCount;
        }
        else
        {
            Progress = 1;
        }

        unLockProssImg.FillAmount = Progress;
        b_giftUnlock = Progress >= 1;
        if (b_giftUnlock && !Settings.HasKey(UnlockedKey))
        {
            TGAEvent.CommonTrackEvent("open_NewYearDecorate");
            Settings.SetInt(UnlockedKey, 1);
        }

        maskImgObj.Active = !b_giftUnlock;
        tipObj.Active = !b_giftUnlock;
        doorObj.Active = b_giftUnlock;
    }

    /// <summary>
    /// A locked gift only shows the tip, an unlocked one whose door has played enters the look at
    /// once, and the first opening plays the door before entering.
    /// </summary>
    public void OpenGift()
    {
        if (!b_giftUnlock)
        {
            HomeController.Instance?.ShowTipPopByKey(LockedTip);
            return;
        }

        if (Settings.HasKey(DoorPlayedKey))
        {
            EnterLook();
            return;
        }

        // Stored before the animation starts, so a second tap during the wait goes straight to the
        // look instead of restarting the door.
        Settings.SetInt(DoorPlayedKey, 1);
        door.PlayAnim();
        // The door needs about 0.4 seconds at its speed of 2.5, so within this second it finishes
        // and resets the progress that the flash starts from.
        After(DoorSeconds, () =>
        {
            ScenePath.Instance.intoDecorateFlag = 1;
            door.PlayFlashLight();
            EnterLook();
        });
    }

    protected override void OnStart()
    {
        if (hasAdapt)
            return;

        hasAdapt = true;
        // Screens narrower than 0.5625 shrink the gift in proportion, so 0.45 gives 0.8; wider
        // ones keep full size.
        var s = Math.Min(1, Math.Max(0, Screen.Aspect / PhoneAspect));
        Node.Scale = new(s);
        Init();
    }

    private static void EnterLook()
    {
        NewYearUIControl.Instance?.OpenNewYear();
        HomeController.Instance?.OnClickDecorateButton();
    }
}
