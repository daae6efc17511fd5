using System.Globalization;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The house's later rooms, opened by the stars that the levels earn.
public sealed partial class LongJourneyTests
{
    /// <summary>
    /// Where a drag starts that looks one floor further up the house, or further down a list: by the house's left wall, where no
    /// friend stands to take the press.
    /// </summary>
    private static Vector2 Upper(Player player) => new(90, player.ScreenSize.Y * 0.35f);

    /// <summary>A floor's height lower, as the screen's shape scales the house.</summary>
    private static Vector2 Lower(Player player) =>
        Upper(player) + new Vector2(0, 900 * MathF.Min(player.ScreenSize.X / 1440, player.ScreenSize.Y / 2560));

    private static void SecondRoom(Player player)
    {
        OpenHouseAt(player, floor: 2);
        Expect(Furnished(player, "room2"), "The second room is not furnished, though the stars have opened it.");
        player.Drag(Upper(player), Lower(player), 0.5).Wait(1);
        Expect(player.Text("room3/cover/unLockMask/Lock/stars/starNumText") == $"{Stars(player)}/50", "The third room's lock does not count the stars.");
        player.Tap("game3Button").Wait(1);
    }

    private static void ThirdRoom(Player player)
    {
        player.Tap("backHomeButton").UntilScene(SceneNames.Home).Wait(1.5);
        Expect(player.GetInt("room_lock_state_room3") == 3, $"The third room is not open with {Stars(player)} stars.");
        OpenHouseAt(player, floor: 3);
        Expect(player.Nodes("room3/slots/wallPaper/picture") is [{ Picture: not null }] && !player.Sees("room3/cover/unLockMask"),
            "The third room is not papered and unlocked, though the stars have opened it.");
    }

    /// <summary>The house page, looked up so many floors from the garden.</summary>
    private static void OpenHouseAt(Player player, int floor)
    {
        player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);
        for (var up = 1; up < floor; up++)
            player.Drag(Upper(player), Lower(player), 0.5).Wait(1);
    }

    /// <summary>Whether every slot of the room shows a piece of furniture.</summary>
    private static bool Furnished(Player player, string room)
    {
        var slots = player.Nodes($"{room}/slots").Where(node => node.Name == "picture").ToList();
        return slots.Count > 1 && slots.All(slot => slot.Picture is not null) && !player.Sees($"{room}/cover/unLockMask");
    }

    private static int Stars(Player player) => int.Parse(player.Text("TitleArea/StarCount/Amount"), CultureInfo.InvariantCulture);

    /// <summary>Scrolls the home screen's list, slowly enough not to fling it, until the item shows whole between the bars, and taps it.</summary>
    private static void TapInList(Player player, string item)
    {
        bool Whole() => player.FindAll(item) is [var seen, ..] && seen.Position.Y > 250 && seen.Position.Y + seen.Size.Y < TabBarTop(player);
        for (var scrolls = 0; scrolls < 20 && !Whole(); scrolls++)
            player.Drag(new Vector2(720, 1600), new Vector2(720, 1000), 2).Wait(0.5);
        Expect(Whole(), $"{item} is not to be found in the list.");
        player.Tap(item);
    }
}
