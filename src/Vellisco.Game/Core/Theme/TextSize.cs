namespace Vellisco.Game.Core;

/// <summary>In canvas units. The window is often only 500 pixels wide, so nothing is smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 46;
    public const float Body = 60;
    public const float Button = 72;
    public const float Title = 88;
    public const float Huge = 128;
}
