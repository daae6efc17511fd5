/*
 * Feeds a list view seven items of mixed kinds and checks how it cuts them into rows once a step
 * has run.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.House;

namespace Vellisco.Game.Tests.House.Exterior;

public sealed class UIListViewsTests
{
    [GameFact]
    public void ARowStartsAtEveryThirdItemAndWhereTheKindChanges()
    {
        var player = Player.Start(new() { Boot = () => { } });
        var list = Scene.Root.Add(new UIListViews("list", null));
        // Four ones give a row of three and a row of one, the two zeros a weather row, and the 7
        // no row.
        int[] kinds = [1, 1, 1, 1, 0, 0, 7];
        list.InitData([.. kinds.Select((kind, i) => new AppearanceCellData(new AppearanceInfo { ID = i, name = "item" + i, type = kind }, i))]);
        player.Step();

        Assert.True(list.isInit);
        Assert.Equal(
            [("UIAppearanceLine", 3), ("UIAppearanceLine", 1), ("UIWeatherLine", 2)],
            list.lines.Select(line => (line.lineName, line.datas.Count)));
    }
}
