/*
 * Lays out one FlowerElements per table row and swaps its flower when the garden's level rises.
 * InitGarden calls CreateFlowers, which builds the beds at once or, in a garden that has just
 * opened, staggered through CoinProduceMgr, which calls back into CreateFlower. LevelUpGarden
 * later regrows the same beds one by one. Both paths split a row's names into the shared
 * flowerStrList just before GardenLevelSetFlower picks from it by gardenLevel.
 */
namespace Vellisco.Game.House;

// The flower beds: made once a scene, and given a bigger flower at each level.
public sealed partial class GardenMr
{
    /// <summary>The flower beds whose ids are higher than this face the other way.</summary>
    private const int LastLeftFacing = 15;

    private string[] flowerStrList = [];

    private static List<FlowerDataMr.FlowerData> FlowerTable => FlowerDataMr.Instance?.flowerDataList ?? [];

    public void CreateFlowers()
    {
        if (created)
            return;

        var flowers = FlowerTable;
        if (flowers.Count > 0)
        {
            // With 10 flowers, taps are swallowed for 0.3 s, while the last bed of a staggered
            // opening is due at 0.27 s.
            ControlTouchMask(flowers.Count * FlowerStagger);
            var justOpened = Settings.GetInt(JustOpenedKey) == 1;
            for (var j = 0; j < flowers.Count; j++)
            {
                var flower = flowers[flowers.Count - 1 - j];
                if (justOpened)
                    coinProduce.createFLower(flower, j * FlowerStagger);
                else
                    CreateFlower(flower);
            }

            if (justOpened)
                Settings.SetInt(JustOpenedKey, -1);
        }

        created = true;
    }

    public void CreateFlower(FlowerDataMr.FlowerData data)
    {
        var flower = new FlowerElements(data.id);
        gardenTF.Add(flower.Node);
        flower.Node.AnchoredPosition = GardenPoint(data.pos_x, data.pos_y);

        // Every bed is drawn turned about; the far ones are turned back.
        flower.Node.Scale = new(data.id > LastLeftFacing ? 1 : -1, 1);
        flower.flowerID = data.id;
        AnalysisFlowerStr(data.flowerstr);
        AllFlowerObjs[data.id] = flower;
        GardenLevelSetFlower(flower);
        // A node listed twice would react twice to one tap, so an id enters the tap list only
        // once.
        if (flowerIdDic.TryAdd(data.id, flower.Node.Name))
            GardenClickManager.Instance?.allClickableObjs.Add(flower.Node);
    }

    public void AnalysisFlowerStr(string flowerstr)
    {
        if (!string.IsNullOrEmpty(flowerstr))
            flowerStrList = flowerstr.Split('|');
    }

    /// <summary>Past its last name, a flower keeps the last one.</summary>
    public void GardenLevelSetFlower(FlowerElements flower)
    {
        // Names count from level 1: at level 5 with three names k is 3 and index 2 is used; at
        // level 0 no flower is set.
        var k = Math.Min(gardenLevel, flowerStrList.Length);
        if (k >= 1)
            flower.Init(flowerStrList[k - 1]);
    }

    private void LevelUpGarden()
    {
        UpgradeFailedTip?.RealHide();
        gardenLevel = GameDataManager.getGardenLevel();
        SetLevelText();
        TGAEvent.TrackUserUpdateProperty("garden_level", gardenLevel);
        var flowers = FlowerTable;
        if (flowers.Count > 0)
        {
            ControlTouchMask(flowers.Count * FlowerStagger);
            foreach (var (i, data) in flowers.Index())
                After(i * FlowerStagger, () => GrowFlower(data));
        }

        // The new progress is computed first, but the bar drains for 1.5 s before setProgressImg
        // jumps it to that value and picks the sign.
        GardenLevelProssInit();
        huapaiSpain.Active = false;
        (huapaiObj.Active, gardenProssImg.Node.Active) = (true, true);
        SetLevelTextAnimState(false);
        gardenProssImg.FillTo(0, BarEmptySeconds);
        After(BarEmptySeconds, setProgressImg);
    }

    private void GrowFlower(FlowerDataMr.FlowerData data)
    {
        // The bed may have been destroyed during the delay.
        if (!AllFlowerObjs.TryGetValue(data.id, out var flower) || flower.IsDestroyed)
            return;

        flower.flowerID = data.id;
        AnalysisFlowerStr(data.flowerstr);
        GardenLevelSetFlower(flower);
    }
}
