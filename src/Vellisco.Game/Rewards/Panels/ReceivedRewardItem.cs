namespace Vellisco.Game.Rewards;

/// <summary>One slot of the rewards-received panel: a picture on a round plate, with its count below.</summary>
public sealed class ReceivedRewardItem : Component
{
    private readonly Image rewardImg;
    private readonly Label num;
    private readonly Node loading;
    private RunningRoutine? request;

    private const float PlateSize = 280;

    // The plate fills the slot's top and the count its bottom, so slots in rows keep apart.
    public ReceivedRewardItem(string name) => BuildOn(new Node(name, Place.Center(300, 380))
    {
        new Node("Plate", Place.Top(PlateSize, PlateSize).At(0, -PlateSize / 2)) { Ui.Face(Palette.Cream, Plate.Round) },
        Ui.Picture("rewardImg", Place.Top(200, 200).At(0, -PlateSize / 2)).As(out rewardImg),
        Ui.Icon("spinner", Place.Top(120, 120).At(0, -PlateSize / 2)).Node.Hidden().As(out loading),
        Ui.Title("num", Place.Bottom(300, 100).At(0, 50), "", TextSize.Title).As(out num),
    }.Hidden());

    public string Count => num.Text;

    public Picture? Shown => rewardImg.Picture;

    public float PictureScale => rewardImg.Node.Scale.X;

    public void Fill(Picture? picture, float scale, string count)
    {
        rewardImg.Picture = picture;
        rewardImg.Node.Scale = new(scale);
        num.Text = count;
        Node.Active = true;
    }

    /// <summary>
    /// Loads a decoration's picture from the picture server, "UI/{room}/{name}.png" (a wardrobe item's "UI/armoire/{role}_{name}.png"), cached under the room's name. A name that is not
    /// one plain file name is not asked for.
    /// </summary>
    public void loadThumbil(string name, string roomName, bool isDecorate, bool isArmoire)
    {
        loading.Active = true;
        var plain = FileName.IsValid(name) && FileName.IsValid(roomName);
        var address = !plain ? ""
            : isDecorate ? Servers.Picture($"UI/{roomName}/{name}.png")
            : isArmoire ? Servers.Picture($"UI/armoire/{roomName}_{name}.png")
            : "";
        Log.Info("reward picture: " + address);
        request?.Stop();
        if (address.Length == 0)
        {
            loading.Active = false;
            return;
        }

        request = Run(SAUtil.RequestSprit(address, rewardImg, roomName, () =>
        {
            loading.Active = false;
            rewardImg.Node.Scale = Vector2.One;
        }));
    }
}
