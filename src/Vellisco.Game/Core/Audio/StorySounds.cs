/*
 * Translates a story level's sound number into a SoundEffect by looking it up in a fixed table.
 * AudioManager.PlayStorySound goes through Find, whose nullable result keeps an unlisted number
 * apart from Button, the enum's zero value.
 */
using static Vellisco.Game.Core.SoundEffect;

namespace Vellisco.Game.Core;

/// <summary>The sound codes that story levels give their elements.</summary>
public static class StorySounds
{
    /// <summary>
    /// The codes run from 1 to 65 in an order of their own, so a cast cannot replace the table:
    /// code 1 is Latch, whose enum value is 7, and codes 39 and 40 are TreeKnock and IceKnock,
    /// which the enum lists the other way round.
    /// </summary>
    private static readonly Dictionary<int, SoundEffect> ByCode = new()
    {
        [1] = Latch, [2] = Battery, [3] = Combine, [4] = Trash, [5] = Wardrobe,
        [6] = Drawer, [7] = Falling, [8] = Thud, [9] = Hand, [10] = HandOpen,
        [11] = BinHit, [12] = CupFill, [13] = Drop, [14] = LampFall, [15] = WindowSlide,
        [16] = Switch, [17] = Cage, [18] = Sprinkle, [19] = MusicBox, [20] = Howl,
        [21] = Bark, [22] = Plug, [23] = Bat, [24] = LightOn, [25] = RockTap,
        [26] = Bag, [27] = BottleFill, [28] = RockHit, [29] = Mole, [30] = LampTap,
        [31] = IceInCup, [32] = Bush, [33] = Fox, [34] = Sign, [35] = Bonfire,
        [36] = HangUp, [37] = Branch, [38] = Ratchet, [39] = TreeKnock, [40] = IceKnock,
        [41] = FishJump, [42] = Amber, [43] = Fizz, [44] = Bell, [45] = Fireworks,
        [46] = EmptyCan, [47] = Camera, [48] = Cheers, [49] = Chisel, [50] = SculptureDone,
        [51] = SculptureBroken, [52] = Flame, [53] = Slingshot, [54] = Motorbike, [55] = Curtain,
        [56] = AlbumClose, [57] = WindowOpen, [58] = Laser, [59] = LaserMove, [60] = Portal,
        [61] = Pull, [62] = PopGun, [63] = Door, [64] = Clock, [65] = CupBreak,
    };

    /// <summary>Null for a code that names no sound, such as 0.</summary>
    public static SoundEffect? Find(int code) => ByCode.TryGetValue(code, out var effect) ? effect : null;
}
