using Xunit.Sdk;

namespace Vellisco.Testing;

/// <summary>A <see cref="GameFactAttribute"/> for each row of its data. Rows may hold anything, the game's own types included.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Vellisco.Testing.Isolation.IsolatedDiscoverer", "Vellisco.Testing")]
public sealed class GameTheoryAttribute : TheoryAttribute;
