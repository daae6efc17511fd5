namespace Vellisco.Game.Tests.Support;

/// <summary>The screens that a layout must suit, in logical pixels: the usual phone, a tall phone and a 4:3 tablet.</summary>
public static class ScreenShapes
{
    /// <summary>For <c>[MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]</c>: a width and a height.</summary>
    public static TheoryData<int, int> PhoneTallTablet => new() { { 1440, 2560 }, { 1440, 3120 }, { 1536, 2048 } };
}
