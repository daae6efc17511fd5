/*
 * Checks how a pressed card shrinks and returns: the pointer handlers are called directly, and the
 * stage's time is then moved on so that each change of scale has ended before it is read.
 */
using System.Numerics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class CardPressTests
{
    [GameFact]
    public void APressedCardSinksFromItsRestingScaleAndComesBackWhenLeftOrClicked()
    {
        var player = Stage.Open();
        var clicks = 0;
        var card = Scene.Root.Add(new Node("Card", Place.Center(400, 400)));
        var press = card.Add(new CardPress(() => clicks++));
        press.originScale = card.Scale = new(0.8f);
        var pointer = new PointerEvent(0, new(720, 1280), default, default, card);

        press.OnPress(pointer);
        player.Wait(0.2);
        // The press factor multiplies the card's own resting scale: 0.8 × 0.94 = 0.752.
        Assert.Equal(0.8f * 0.94f, card.Scale.X, 3);
        press.OnExit(pointer);
        player.Wait(0.2);
        Assert.Equal(new Vector2(0.8f), card.Scale);
        Assert.Equal(0, clicks);

        press.OnPress(pointer);
        press.OnClick(pointer);
        player.Wait(0.2);
        Assert.Equal((1, new Vector2(0.8f)), (clicks, card.Scale));
    }
}
