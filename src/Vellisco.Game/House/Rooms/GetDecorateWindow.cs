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

    private const string ShowCharacterKey = "showCharacter";
    private const float PopInSeconds = 0.35f;
    private const float PopInFrom = 0.3f;

    /// <summary>
    /// A wall's picture is mostly plain wall, whose pattern is lost when the whole of it is shrunk into the window: a wall is
    /// shown as a framed swatch of its lower left corner instead, pattern, skirting and floor at about their size in the room.
    /// </summary>
    private static readonly Rect WallSwatch = new(0, 0, 0.36f, 0.43f);

    private RunningRoutine? pictureRequest;

    /// <summary>The style that the latest unlock found or that a caller is about to pay for, until a display shows it.</summary>
    public unlockItemInfo? unlockItem { get; set; }

    /// <summary>The cell that asked for the style, redrawn once it is unlocked.</summary>
    public DecoratelevelUpItemCell? cell { get => field.OrNull(); set; }

    /// <summary>The wardrobe item about to be unlocked, until <see cref="ShowArmoire"/> shows it.</summary>
    public armoireItemInfo? armoireItem { get; private set; }

    /// <summary>The wardrobe cell that asked for the item, redrawn once it is unlocked and tapped by the use button.</summary>
    public ArmoireListItemCell? armoireCell { get => field.OrNull(); private set; }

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

        // The first friend is announced once, by the first level that brings the stars she needs, unless the house page met her first.
        if (checkRole && RoleManager.Instance.FindRoleData(1) is { } first && stars >= first.conditionStar
            && !Settings.HasKey(PlayerPrefsKey.FirstRoleShow) && !Settings.HasKey(ShowCharacterKey))
        {
            showCharacter = true;
            Settings.SetInt(ShowCharacterKey, 1);
        }

        OpenReachedRoom(stars);

        switch (unlockType)
        {
            case Wardrobe when armoireItem is { } item:
                if (ArmoireDataManager.getItemUnlock(item) != 1)
                {
                    firstUnlock = true;
                    ArmoireDataManager.setItemUnlock(item);
                }

                armoireCell?.refresh();
                break;
            case StarSweep:
                SweepStars(stars);
                break;
            case Video when unlockItem is { } style:
                DecorateDataManager.Own(style, out var opened);
                firstUnlock = opened;
                cell?.refresh();
                TGAEvent.TrackDecorationUnlockItem("decoration_unlock", "ad", style.StyleId);
                NolqDataMgr.FurnitureUnlockTask("ad", style.StyleId);
                break;
            case Coins or CouponsOrPresent when unlockItem is { } style:
                var wasOwned = DecorateDataManager.getItemSkinUnlock(style) == 1;
                DecorateDataManager.Own(style, out var openedSlot);
                firstUnlock = openedSlot;
                if (!wasOwned)
                    TGAEvent.TrackDecorationUnlockItem("decoration_unlock", unlockType == Coins ? "coin" : "item", style.StyleId);
                cell?.refresh();
                break;
        }
    }

    /// <summary>A cell is about to pay for its style, or to ask a video for it.</summary>
    public void Expect(unlockItemInfo style, DecoratelevelUpItemCell? from)
    {
        unlockItem = style;
        cell = from;
    }

    /// <summary>A wardrobe cell's item has been paid for, or won by a video.</summary>
    public void ExpectArmoire(armoireItemInfo item, ArmoireListItemCell? from) => (armoireItem, armoireCell) = (item, from);

    /// <summary>Shows the wardrobe item that the last unlock made the player's.</summary>
    public void ShowArmoire(int unlockType)
    {
        loading.Active = false;
        if (armoireItem is not { } item)
            return;

        continueButtonObj.Node.Active = true;
        PopIn(Texts.Get("GP_fashion3"), null);
        showImg.Node.Active = true;
        pictureRequest?.Stop();
        _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture($"UI/armoire/{item.roleName}_{item.spriteName}.png"), showImg, loading, "armoire");
        SetButtons(unlockType);
        armoireItem = null;
    }

    /// <summary>The picture breathes: 0.83, 0.88, 0.83, 0.88 of its size, over and over.</summary>
    public void Aniamtion()
    {
        var picture = showImg.Node;
        picture.KillTweens();
        picture.ScaleTo(0.83f, 0.7f)
            .Then(picture.ScaleTo(0.88f, 0.5f))
            .Then(picture.ScaleTo(0.83f, 0.5f))
            .Then(picture.ScaleTo(0.88f, 0.7f).OnComplete(Aniamtion));
    }

    /// <summary>The picture swells to 0.85 of its size, then shrinks back with <see cref="ToLittle"/>, and so on.</summary>
    public void ToBig() => showImg.Node.ScaleTo(0.85f, 0.5f, Ease.Linear).OnComplete(ToLittle);

    public void ToLittle() => showImg.Node.ScaleTo(0.8f, 0.5f).OnComplete(ToBig);

    /// <summary>The video was closed early: nothing is pending any more.</summary>
    public void ForgetPendingStyle() => unlockItem = null;

    /// <summary>Puts the new style in at once, from its cell.</summary>
    public void useItem()
    {
        Hide();
        appearanceRoot.Active = false;
        DecorateLevelUp.Instance?.Hide();

        if (ArmoireManager.Instance.isArmoireUnlock)
        {
            ArmoireManager.Instance.isArmoireUnlock = false;
            armoireCell?.ClickOnItem(1);
            return;
        }

        if (!UseAppearance())
            cell?.ClickOnItem(1);
    }

    /// <summary>Shows what the last unlock left pending: the new character first, else the new room.</summary>
    public void Show(int unlockType)
    {
        if (showCharacter)
        {
            // "获得新角色" in Chinese, and its like in the player's language.
            PopIn(Texts.Get("ID_Decoration_NewRole_title"), Resources.Picture("Panels/unlock/role1"));
            (goHomeBtn.Node.Active, continueButtonObj.Node.Active, useItemBtn.Node.Active) = (true, true, false);
            return;
        }

        if (unlockItem is { } style && string.IsNullOrEmpty(unlockRoomStr))
        {
            continueButtonObj.Node.Active = !firstUnlock;
            PopIn(Texts.Get("ID_Decoration_Newitem_title"), null);
            RequestStylePicture(style);
            SetButtons(unlockType);
            TGAEvent.decorationPageShow("decoration_pageshow", unlockType == StarSweep ? "game" : "decoration");
            unlockItem = null;
        }

        if (string.IsNullOrEmpty(unlockRoomStr))
            return;

        // A room that opened with a style: the room is the bigger news, and the style's picture is not waited for.
        if (unlockItem is not null)
        {
            TGAEvent.decorationPageShow("decoration_pageshow", unlockType == StarSweep ? "game" : "decoration");
            unlockItem = null;
        }

        pictureRequest?.Stop();
        continueButtonObj.Node.Active = !firstUnlock;
        PopIn(Texts.Get("ID_Decoration_NewRoom_title"), Resources.Picture("Decorate/rooms/" + unlockRoomStr));
        SetButtons(unlockType);
        unlockRoomStr = null;
    }

    /// <summary>The window fades out, and takes no more presses from the moment it begins to.</summary>
    public void Hide()
    {
        Node.TakesInput = false;
        Node.FadeTo(0, 0.1f).OnComplete(RealHide);
    }

    private void SetButtons(int unlockType)
    {
        if (unlockType == StarSweep)
            (goHomeBtn.Node.Active, useItemBtn.Node.Active) = (true, false);
        else if (unlockType == Video)
            (goHomeBtn.Node.Active, useItemBtn.Node.Active) = (false, true);
    }

    private void RequestStylePicture(unlockItemInfo style)
    {
        ShowAsSwatch(style.category == "wallPaper");
        loading.Active = true;
        showImg.Node.Active = false;
        pictureRequest?.Stop();
        pictureRequest = DecorationPictures.Request(this, style.roomName, style.spriteName, showImg, loadComplete);
    }

    /// <summary>
    /// Every star style that the stars now reach becomes the player's; the last one is shown. A style of a room that the stars do
    /// not open yet waits for its room, so that no furniture is offered for a room that cannot be entered.
    /// </summary>
    private void SweepStars(int stars)
    {
        if (!MyDataSourceMgr.Exists)
            return;

        var rooms = MyDataSourceMgr.Instance.roomUnLockFactor;
        foreach (var style in MyDataSourceMgr.Instance.starUnlockItems.Values)
        {
            if (stars < style.starCount || DecorateDataManager.getItemSkinUnlock(style) == 1)
                continue;
            if (rooms.TryGetValue(style.roomName, out var roomNeeds) && stars < roomNeeds)
                continue;

            DecorateDataManager.Own(style, out _);
            firstUnlock = false;
            unlockItem = style;
            TGAEvent.TrackDecorationUnlockItem("decoration_unlock", "star", style.StyleId);
            NolqDataMgr.FurnitureUnlockTask("star", style.StyleId);
        }
    }

    /// <summary>Takes the player to the house's decoration page.</summary>
    public void GoGallary() => ScenePath.Instance.OpenHousePage("decoration_show", "page");

    public void loadComplete()
    {
        loading.Active = false;

        // No picture came from anywhere: an empty circle would look broken, so the window goes without it.
        (showImg.Node.Active, halo.Active) = (showImg.Picture is not null, showImg.Picture is not null);
        swatchFrame.Active = showImg.Node.Active && showImg.Window != Rect.Unit;
    }

    private void ShowAsSwatch(bool isWall)
    {
        showImg.Window = isWall ? WallSwatch : Rect.Unit;
        (showImg.Fit, showImg.CornerRadius) = isWall ? (ImageFit.Cover, 40) : (ImageFit.Contain, 0);
        swatchFrame.Active = false;
    }

    /// <summary>The first room that the stars have reached and that was never opened is opened now.</summary>
    private void OpenReachedRoom(int stars)
    {
        if (!MyDataSourceMgr.Exists)
            return;

        foreach (var (room, need) in MyDataSourceMgr.Instance.roomUnLockFactor)
        {
            if (need > stars || !DecorateDataManager.IsHouseRoom(room) || RoomsMannager.GetRoomLockState(room) != RoomsMannager.Locked)
                continue;

            firstUnlock = false;
            unlockRoomStr = room;
            RoomsMannager.UpdateRoomLockState(room, RoomsMannager.Open);
            return;
        }
    }

    private void PopIn(string title, Picture? picture)
    {
        Node.KillTweens();
        (Node.Active, Node.Alpha, Node.TakesInput) = (true, 1, true);
        frame.Title?.Text = title;
        showImg.Picture = picture;
        showImg.Node.Active = picture is not null;
        halo.Active = true;
        appearanceRoot.Active = false;
        ShowAsSwatch(false);
        showLbl.Text = "";
        frame.PopIn(PopInSeconds, PopInFrom);
    }

    private void RealHide()
    {
        Node.Active = false;
        aInfo = null;
        appearanceRoot.Active = false;

        // A later "use" must never tap an old wardrobe cell.
        ArmoireManager.Instance.isArmoireUnlock = false;
    }
}
