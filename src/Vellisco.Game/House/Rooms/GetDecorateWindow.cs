namespace Vellisco.Game.House;

/// <summary>
/// Where what the stars unlock becomes the player's: rooms whose star need is reached, furniture, and the first character.
/// <see cref="UnlockItem"/> stores the unlock and keeps what it found pending; <see cref="Show"/> then shows it as a pop-up.
/// One window serves a scene, held by the result panel.
/// </summary>
public sealed partial class GetDecorateWindow : Component
{
    /// <summary>The kinds of unlock that <see cref="UnlockItem"/> is asked for.</summary>
    public const int StarSweep = 1;
    public const int Video = 2;
    public const int CommonStepsOnly = 3;
    public const int Coins = 4;
    public const int CouponsOrPresent = 5;
    public const int Wardrobe = 6;

    /// <summary>The room opened by the latest unlock, until a display shows it.</summary>
    public string? unlockRoomStr { get; private set; }

    /// <summary>The next display shows the new character.</summary>
    public bool showCharacter { get; private set; }

    /// <summary>The unlock also opened the place that the new thing goes in, so there is nothing to continue to.</summary>
    public bool firstUnlock { get; private set; }

    public void UnlockItem(int unlockType, bool checkRole)
    {
        var stars = ScenePath.Instance.allStarCount;
        showCharacter = false;

        // TODO(roles): when checkRole and stars >= RoleManager.Instance.GetRoleData(1).conditionStar, and neither "firstRoleShow" nor
        // "showCharacter" is stored: showCharacter = true, and store "showCharacter" = 1.
        OpenReachedRoom(stars);

        // TODO(house): the star sweep of RoomManager's starUnlockItems (StarSweep), and the pending style of a video, coin, coupon or
        // present unlock (Video, Coins, CouponsOrPresent); TODO(roles): the pending wardrobe item (Wardrobe).
    }

    /// <summary>Shows what the last unlock left pending: the new character first, else the new room.</summary>
    public void Show(int unlockType)
    {
        if (showCharacter)
        {
            PopIn("获得新角色", Resources.Picture("Panels/unlock/role1"));
            (goHomeBtn.Node.Active, continueButtonObj.Node.Active) = (true, true);
            return;
        }

        // TODO(house): the pending style, titled "ID_Decoration_Newitem_title", with its picture from DecorationPictures.

        if (string.IsNullOrEmpty(unlockRoomStr))
            return;

        continueButtonObj.Node.Active = !firstUnlock;
        PopIn(Texts.Get("ID_Decoration_NewRoom_title"), Resources.Picture("Panels/unlock/rooms/" + unlockRoomStr));
        if (unlockType == StarSweep)
            goHomeBtn.Node.Active = true;
        unlockRoomStr = null;
    }

    public void Hide() => Node.FadeTo(0, 0.1f).OnComplete(RealHide);

    /// <summary>Takes the player to the house's decoration page.</summary>
    public void GoGallary()
    {
        TGAEvent.TrackDecorationShow("decoration_show", "page");
        ScenePath.Instance.intoDecorateFlag = 0;
        ScenePath.Instance.curGameIndex = GameIndex.DecorationPage;
        Scene.Load(SceneNames.Home);
    }

    public void loadComplete()
    {
        loading.Active = false;
        showImg.Node.Active = true;
    }

    private static string RoomStateKey(string room) => "room_lock_state_" + room;

    /// <summary>The first room that the stars have reached and that was never opened is opened now.</summary>
    private void OpenReachedRoom(int stars)
    {
        if (!MyDataSourceMgr.Exists)
            return;

        foreach (var (room, need) in MyDataSourceMgr.Instance.roomUnLockFactor)
        {
            // TODO(house): RoomManager's GetRoomLockState and UpdateRoomLockState, which keep these states.
            if (need > stars || Settings.GetInt(RoomStateKey(room)) != 0)
                continue;

            firstUnlock = false;
            unlockRoomStr = room;
            Settings.SetInt(RoomStateKey(room), 3);
            return;
        }
    }

    private void PopIn(string title, Picture? picture)
    {
        Node.Active = true;
        Node.Alpha = 1;
        frame.Title?.Text = title;
        showImg.Picture = picture;
        showImg.Node.Active = picture is not null;
        showLbl.Text = "";
        frame.PopIn(0.35f);
    }

    private void RealHide() => Node.Active = false;
}
