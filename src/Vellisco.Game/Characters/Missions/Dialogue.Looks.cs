namespace Vellisco.Game.Characters;

// How the bubble and the panel look for their mission: its pictures, rarity, button words and the side the friend faces.
public sealed partial class Dialogue
{
    /// <summary>The picture of a furniture style, from the picture server. Names that are not plain path segments load nothing.</summary>
    private void loadThumbil(string name, string room, Image image)
    {
        image.Node.Active = false;
        (loading.Active, BeginLoading.Active) = (true, true);
        pictureRequest?.Stop();
        if (!FileName.IsValid(name) || !FileName.IsValid(room))
        {
            Log.Warning($"Mission picture '{Log.Excerpt(room)}/{Log.Excerpt(name)}' is not a plain name.");
            loadComplete(image);
            return;
        }

        var url = Servers.Picture("UI/" + Uri.EscapeDataString(room) + "/" + Uri.EscapeDataString(name) + ".png");
        pictureRequest = Run(SAUtil.RequestSprit(url, image, room, () => loadComplete(image)));
    }

    private void loadComplete(Image image)
    {
        image.Node.Active = true;
        (loading.Active, BeginLoading.Active) = (false, false);
    }

    /// <summary>At the right of the garden the character faces left: its texts and icons are turned back.</summary>
    private void SetLocalScale()
    {
        var f = mission?.currentMissionPosIndex == (int)CharacterPosType.GardenRight ? -1f : 1f;
        foreach (var node in new[]
                 {
                     beginImageIcon.Node, completeImageIcon.Node, progressImage.Node, dialogueTxt.Node, contentSpendRect, btnCancelText.Node,
                     btnGoText.Node,
                 })
            node.Scale = new(f, 1);
        nextImage.AnchoredPosition = nextImage.AnchoredPosition with { X = f * MathF.Abs(nextImage.AnchoredPosition.X) };

        // The arrow is turned back as well, so that on either side it points on to the next line.
        nextImage.Scale = new(f, 1);
        contentImage.Node.Scale = contentImage.Node.Scale with { X = f * MathF.Abs(contentImage.Node.Scale.X) };
    }

    private void SetBtnTextContent()
    {
        var key = mission?.data.missiontype switch
        {
            MissionType.SpendMoney => "ID_rolemission_go_shopping",
            MissionType.UseDecorate => "ID_rolemission_changeitem_complete",
            MissionType.BuyLottery => "ID_must_win",
            MissionType.CountDown or MissionType.RotateLevel or MissionType.DarkLevel or MissionType.FindHair or MissionType.ChangePicPos =>
                "ID_start_role_mission",
            _ => null,
        };
        if (key is null)
            return;

        btnGoText.Text = Texts.Get(key);
        btnCancelText.Text = Texts.Get("ID_rolemission_cancel");

        // The two answers speak in one size: the size at which the longer one fits its button.
        Ui.SameFittedSize(TextSize.Button, btnGoText, btnCancelText);
    }

    private void SetCurrentSprite()
    {
        (loading.Active, BeginLoading.Active) = (false, false);
        if (mission is not { } m)
            return;

        switch (m.data.missiontype)
        {
            case MissionType.SpendMoney:
                SetSpendSprite(m);
                break;
            case MissionType.UseDecorate:
                loadThumbil(m.data.getDecorateName(), m.data.getDecorateRoom(), beginImageIcon);
                break;
            case MissionType.Dialogue:
                currentSprite = MissionArt.Kind(2);
                break;
            case MissionType.BuyLottery:
                currentSprite = MissionArt.Kind(3);
                break;
            default:
                currentSprite = MissionArt.Kind(4);
                break;
        }
    }

    /// <summary>The coins of a shopping mission, drawn for the roles that share it.</summary>
    private void SetSpendSprite(Mission m) => currentSprite = MissionArt.Coins(m.getNeedMoneyIcon());

    private void SetBeginImage()
    {
        if (mission is not { } m)
            return;

        var isDialogue = m.data.missiontype == MissionType.Dialogue;
        if (!m.canShowDetail)
            beginImageIcon.Picture = MissionArt.Default(isDialogue ? 1 : 0);
        else if (isDialogue)
            beginImageIcon.Picture = MissionArt.Default(1);
        else if (m.data.missiontype != MissionType.UseDecorate)
            beginImageIcon.Picture = currentSprite;
    }

    private void SetRarityImage()
    {
        if (mission is null)
        {
            Log.Error("SetRarityImage ==>  mission is null !!!!!!!!");
            return;
        }

        var star = mission.data.missionstar;
        (beginFrame.Picture, completedFrame.Picture) = (MissionArt.RaritySmall(star), MissionArt.RaritySmall(star));
        contentFrame.Picture = MissionArt.RarityBig(star);
    }
}
