namespace Vellisco.Engine.Input;

/// <summary>The state of the fingers and the mouse in this step, whatever they are over.</summary>
public static class Pointer
{
    /// <summary>Of the pointer that moved last, in screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>How many are down.</summary>
    public static int Count { get; internal set; }

    public static bool IsDown => Count > 0;

    public static bool WentDown { get; internal set; }

    public static bool WentUp { get; internal set; }

    /// <summary>Off, further fingers are ignored while one is down.</summary>
    public static bool AllowsMultiTouch { get; set; } = true;
}
