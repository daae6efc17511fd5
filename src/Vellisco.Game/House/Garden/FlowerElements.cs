/*
 * Builds one bed's node with a plant skeleton under it, and drives that skeleton through its
 * animation controller. Init must run before a tap or a coin has a flower to animate: it loads the
 * named skeleton and joins the static coin event, which OnDestroy leaves again.
 */
namespace Vellisco.Game.House;

/// <summary>A flower bed. Its flower grows with the garden's level and swells each time it brings a coin.</summary>
public sealed class FlowerElements : BaseElements
{
    private const string SkeletonFolder = "Garden/Flower/FlowerAnim/";
    private const float PlantScale = 1.35f;
    private bool isListening;

    public FlowerElements(int id)
    {
        BuildOn(new Node("flower_" + id, Place.Center(240, 280).Pivoted(new(0.5f, 0.1f)))
        {
            // Taps bounce this child alone, so the mirroring set on the bed's own node stays
            // untouched.
            new Node("plant", Place.Bottom(0, 0).At(0, 28)) { new Skeleton(), new FlowerAnimController().As(out var anim) }.Scaled(PlantScale),
        });
        animController = anim;
        flowerID = id;
    }

    public FlowerAnimController animController { get; }

    public int flowerID { get; set; }

    public string curFlowerName { get; private set; } = "";

    public void Init(string name)
    {
        curFlowerName = name;
        // Init runs again when the garden's level rises; a second subscription would answer one
        // coin twice.
        if (!isListening)
            CoinProduceMgr.CoinProduceCallBack += playProductAnim;
        isListening = true;
        animController.InitAnim(SkeletonFolder + name + "/" + name + "_SkeletonData");
        animController.DoClickAnim(name);
        animController.DoIdleAnim(name);
    }

    public override void OpenUIDialog() => animController.DoClickAnim(curFlowerName);

    public void playProductAnim(int id)
    {
        if (id == flowerID)
            animController.DoGrowUpAnim(curFlowerName);
    }

    protected override void OnDestroy()
    {
        CoinProduceMgr.CoinProduceCallBack -= playProductAnim;
        isListening = false;
    }
}
