/*
 * Keeps a step's key presses as bits beside its typed text; BeginStep clears both before
 * InputQueue delivers new input.
 */
namespace Vellisco.Engine.Input;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Enter, Backspace, Space, Tab, Backquote, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>What was pressed and typed in this step.</summary>
public static class Keyboard
{
    private static ulong pressedKeys;

    public static string TypedText { get; internal set; } = "";

    public static bool WentDown(Key key) => (pressedKeys & Bit(key)) != 0;

    internal static void Press(Key key) => pressedKeys |= Bit(key);

    internal static void BeginStep() => (pressedKeys, TypedText) = (0, "");

    /// <summary>
    /// A is 10, so its bit is 1024. A 65th key would wrap round to Escape's bit.
    /// </summary>
    private static ulong Bit(Key key) => 1UL << (int)key;
}
