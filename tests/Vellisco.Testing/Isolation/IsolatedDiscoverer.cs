using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vellisco.Testing.Isolation;

/// <summary>Makes one test case of a fact, and one of each row of a theory.</summary>
public sealed class IsolatedDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute)
    {
        var method = test.Method.ToRuntimeMethod();
        if (!method.IsDefined(typeof(TheoryAttribute)))
            return [new IsolatedTestCase(diagnostics, test, row: null, suffix: "")];

        try
        {
            var rows = RowsOf(method).ToList();
            return rows.Count == 0
                ? [Failure("The theory has no data.")]
                : [.. rows.Select((row, index) => new IsolatedTestCase(diagnostics, test, index, Describe(row)))];
        }
        catch (Exception exception)
        {
            // Left to escape, this would make the test vanish from the run instead of failing.
            return [Failure($"The theory's data cannot be read: {exception}")];
        }

        IXunitTestCase Failure(string message) =>
            new ExecutionErrorTestCase(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test, message);
    }

    internal static IEnumerable<object?[]> RowsOf(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method));

    private static string Describe(object?[] row) => $"({string.Join(", ", row.Select(value => ArgumentFormatter.Format(value)))})";
}
