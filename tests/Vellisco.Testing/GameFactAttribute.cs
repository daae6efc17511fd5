using Xunit.Sdk;

namespace Vellisco.Testing;

/// <summary>
/// A test that gets its own copy of the engine and the game, as a new process would: every static starts afresh, and tests
/// can run side by side. A fault that the engine logs fails the test, unless it is taken with <see cref="TestLog.TakeFaults"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Vellisco.Testing.Isolation.IsolatedDiscoverer", "Vellisco.Testing")]
public sealed class GameFactAttribute : FactAttribute;
