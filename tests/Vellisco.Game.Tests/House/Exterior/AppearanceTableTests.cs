/*
 * Checks how the two tables of the house's outside are read: resources by ID, and the weathers and
 * house styles that name those resources. Small tables in the code hold duplicates, unknown IDs
 * and unfit picture names, and a last test reads the packaged tables through a started game.
 * Resources have to be loaded before items, because an item's list of IDs is resolved against
 * them.
 */
using Vellisco.Game.House;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.House.Exterior;

public sealed class AppearanceTableTests
{
    /// <summary>
    /// ID 1 comes twice to show which entry wins. ID 7 has a picture name that climbs out of its
    /// folder, and ID 8 has an asset name but no picture.
    /// </summary>
    private const string Resources = """
        {
          "sky": [ { "ID": 1, "imageName": "sky_a", "assetName": "", "type": 0 }, { "ID": 1, "imageName": "sky_again", "assetName": "", "type": 0 } ],
          "house": [ { "ID": 7, "imageName": "../escape", "assetName": "", "type": 3 }, { "ID": 8, "imageName": "", "assetName": "sign", "type": 7 } ]
        }
        """;

    /// <summary>
    /// The list "1|99" names one known and one unknown ID, and two weathers share a name but differ
    /// in unlockType. "8|7" is out of numeric order, to show that the written order is kept.
    /// </summary>
    private const string Items = """
        {
          "weather": [
            { "ID": 1, "name": "w_free", "useResourceID": "1|99", "type": 0, "miniImage": "m", "unlockType": -1, "needCoin": 0, "needCoupon": 0, "temporaryTime": "0", "useDistantView": 1, "useCloud": 0 },
            { "ID": 2, "name": "w_free", "useResourceID": "", "type": 0, "miniImage": "m", "unlockType": 0, "needCoin": 5, "needCoupon": 0, "temporaryTime": "1", "useDistantView": 0, "useCloud": 0 }
          ],
          "appearance": [
            { "ID": 3, "name": "h_trial", "useResourceID": "8|7", "type": 1, "miniImage": "m", "unlockType": 1, "needCoin": 0, "needCoupon": 5, "temporaryTime": "1.5", "useDistantView": 0, "useCloud": 0 }
          ]
        }
        """;

    [GameFact]
    public void TheFirstOfEachIdAndNameWinsAndUnknownIdsAreLeftOut()
    {
        var data = new AppearanceDataMgr();
        data.LoadAppearanceDataJson(Resources);
        data.LoadAppearanceJson(Items);

        Assert.Equal("sky_a", data.appearanceDataDic[1].imageName);
        // 99 is left out without costing the item its other resource.
        Assert.Equal([1], data.weatherDic["w_free"].useList.Select(resource => resource.ID));
        // -1 comes from the first "w_free"; the second would have given 0. It is also what puts
        // the item into DefaultList.
        Assert.Equal(-1, data.weatherDic["w_free"].unlockType);
        Assert.Equal([8, 7], data.GetAppearanceInfoByName("h_trial")!.useList.Select(resource => resource.ID));
        Assert.Equal(1.5f, data.appearanceDic["h_trial"].tempporaryTime);
        Assert.Equal(["w_free"], data.DefaultList.Select(item => item.name));
        Assert.Equal([(0, 0)], data.weatherDataList.Select(cell => (cell.type, cell.dataGroupIndex)));
        Assert.Null(data.GetAppearanceInfoByName("nothing"));
    }

    [GameFact]
    public void TheQueueOfPicturesToFetchTakesOnlyPlainNames()
    {
        // The queue belongs to ImageUpdateMgr, which the started game provides.
        Player.Start().UntilScene(Vellisco.Game.Core.SceneNames.Home);
        var updates = ImageUpdateMgr.Instance!;
        Vellisco.Engine.Storage.Settings.Delete("appearanceImageUpdateVersionCode");
        // With the stored version gone and a text that is no list, the manager asks for the
        // pictures of the whole table. Its queue is then cleared, so that the names found below
        // come from the table loaded here.
        updates.LoadImageUpdateJson("no list");
        Assert.True(updates.isNeedDownloadAppearanceAll);
        updates.imageAppearanceList.Clear();

        new AppearanceDataMgr().LoadAppearanceDataJson(Resources);

        // Of four entries one is queued: the repeated ID, the name with a path and the empty name
        // are passed over.
        Assert.Equal(["sky_a"], updates.imageAppearanceList);
    }

    /// <summary>
    /// The second text is valid JSON but an array, so it gets past the parser and has to be refused
    /// by its shape.
    /// </summary>
    [GameTheory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void ATableThatIsNoObjectLeavesTheDataEmpty(string text)
    {
        var data = new AppearanceDataMgr();
        data.LoadAppearanceDataJson(text);
        data.LoadAppearanceJson(text);

        Assert.Empty(data.appearanceDataDic);
        Assert.Empty(data.weatherDataList);
    }

    [GameFact]
    public void ThePackagedTablesGiveOneDefaultOfEachKindAndItsPictures()
    {
        Player.Start().UntilScene(Vellisco.Game.Core.SceneNames.Home).Wait(0.5);
        var data = AppearanceDataMgr.Instance;

        // Type 0 is a weather and type 1 a house style; a second default of either kind would
        // lengthen the list.
        Assert.Equal([0, 1], data.DefaultList.Select(item => item.type));
        Assert.Equal((4, 3), (data.weatherDataList.Count, data.appearanceDataList.Count));
        Assert.All(data.weatherDic.Values.Concat(data.appearanceDic.Values), item => Assert.NotEmpty(item.useList));
        Assert.Contains(data.weatherDic.Values, item => item.unlockType == AppearanceInfo.Coins);
        Assert.Contains(data.appearanceDic.Values, item => item.unlockType == AppearanceInfo.Coupons);
    }
}
