/*
 * Measures the gift window shown after a perfect finish, at several screen shapes and in two
 * languages. The window is added straight to an open stage, given time to settle, and its parts
 * are then compared by position and size.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.Rewards;

public sealed class GiftUITests
{
    /// <summary>On every shape and in both languages the count sits centred under the gift, and the two buttons keep apart.</summary>
    [GameTheory]
    [InlineData(1440, 2560, "English")]
    [InlineData(1440, 3120, "English")]
    [InlineData(1536, 2048, "English")]
    [InlineData(1440, 2560, "ChineseSimplified")]
    public void TheCountIsCentredUnderTheGiftAndTheButtonsStandApart(int width, int height, string language)
    {
        var player = Stage.Open(new() { Size = new Vector2(width, height), Language = language });
        Scene.Root.Add(new FinishUI2()).Show(3, _ => { }, firstPerfectState: true);
        player.Wait(1.6).Shot($"{Path.GetTempPath()}gift-{width}x{height}-{language}.png");

        var (gift, prize) = (player.Find("GiftUI/Frame/Fit/Body/gift"), player.Find("GiftUI/Frame/Fit/Body/Prize"));
        Assert.Equal(gift.Centre.X, prize.Centre.X, 1);
        Assert.True(prize.Position.Y > gift.Position.Y + (gift.Size.Y / 2));

        var (caption, take, quit) = (player.Find("GiftUI/Frame/Fit/Body/Text"), player.Find("watchVideoButton"), player.Find("quitButton"));
        // Gaps are given for a screen 2560 high and scaled to the real height: at 3120 a gap of 40
        // becomes 48.75 pixels, at 2048 it becomes 32.
        var unit = height / 2560f;
        Assert.True(quit.Position.Y - (take.Position.Y + take.Size.Y) >= 40 * unit, $"{take} nearly touches {quit}");
        Assert.True(take.Position.Y - (caption.Position.Y + caption.Size.Y) >= 20 * unit, $"{caption} nearly touches {take}");
        Assert.False(prize.Overlaps(caption));
    }
}
