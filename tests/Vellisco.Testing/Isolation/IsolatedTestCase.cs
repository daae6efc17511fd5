/*
 * Carries one isolated test from discovery to its run, through serialisation if the runner asks
 * for it. The row number, null for a fact, tells IsolatedTestRunner which row to fetch again,
 * while the suffix only shows the row's values in the test's name.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vellisco.Testing.Isolation;

/// <summary>Runs its test in a <see cref="FreshWorld"/>. It keeps only a row's number: the values are made again there.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private int? row;
    private string suffix = "";

    [Obsolete("For the test runner's deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink diagnostics, ITestMethod test, int? row, string suffix)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test)
    {
        this.row = row;
        this.suffix = suffix;
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource stop)
    {
        var test = new XunitTest(this, DisplayName);
        // Each run gets a new world, and a copy of the error aggregator, so that its failures stay
        // its own.
        return await new IsolatedTestRunner(new FreshWorld(), row, test, bus, constructorArguments, SkipReason, new(errors), stop).RunAsync();
    }

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(row), row);
        data.AddValue(nameof(suffix), suffix);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // Restored before the base class, so that both are in place whenever it asks for the name
        // or the ID.
        row = data.GetValue<int?>(nameof(row));
        suffix = data.GetValue<string>(nameof(suffix));
        base.Deserialize(data);
    }

    protected override string GetDisplayName(IAttributeInfo attribute, string displayName) => displayName + suffix;

    /// <summary>
    /// The base class is given no arguments, so without the number the rows of a theory would share
    /// one ID. A null row adds nothing.
    /// </summary>
    protected override string GetUniqueID() => base.GetUniqueID() + row;
}
