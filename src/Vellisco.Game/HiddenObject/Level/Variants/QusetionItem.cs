namespace Vellisco.Game.HiddenObject;

/// <summary>The riddles of a question level.</summary>
/// <param name="step">How many there are.</param>
/// <param name="stepNum">How many things answer each.</param>
/// <param name="stepDiscription">What each asks.</param>
public sealed record QusetionItem(int step, int[] stepNum, string[] stepDiscription);
