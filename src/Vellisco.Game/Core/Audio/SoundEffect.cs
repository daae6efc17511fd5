/*
 * Names the sound effects, and the names are data: AudioManager.ClipOf turns a member's name into
 * kebab case and loads the sound of that name, so BinHit loads Sounds/bin-hit. Renaming a member
 * therefore changes which sound is loaded.
 */
namespace Vellisco.Game.Core;

/// <summary>The effects, each named after its recipe in content/sounds: <see cref="CupFill"/> is "cup-fill".</summary>
public enum SoundEffect
{
    Button, Prop, Found, FoundSoft, Win, Blip, Wrong, Latch, Battery, Combine,
    Trash, Wardrobe, Drawer, Hand, Thud, Falling, BinHit, HandOpen, CupFill, Drop,
    LampFall, WindowSlide, Switch, Cage, Sprinkle, MusicBox, Howl, Bark, Plug, Bat,
    LightOn, RockTap, Bag, BottleFill, RockHit, Mole, LampTap, IceInCup, Bush, Fox,
    Sign, Bonfire, HangUp, Branch, Ratchet, Amber, IceKnock, TreeKnock, FishJump, Fizz,
    Bell, Fireworks, EmptyCan, Camera, Scan, Cheers, NewYear, Chisel, SculptureDone, SculptureBroken,
    Flame, Slingshot, Motorbike, Curtain, AlbumClose, WindowOpen, Flower, CoinCollect, GardenLevelUp, CoinAppear,
    Unlock, Bee, Watering, Laser, LaserMove, Portal, Pull, PictureFlip, PopGun, Door,
    Clock, CupBreak,
}
