using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vellisco.Testing.Isolation;

/// <summary>Swaps the test's class, method and arguments for their twins in a fresh world, and runs those.</summary>
internal sealed class IsolatedTestRunner(
    FreshWorld world,
    int? row,
    ITest test,
    IMessageBus bus,
    object[] constructorArguments,
    string skipReason,
    ExceptionAggregator errors,
    CancellationTokenSource stop)
    : XunitTestRunner(test, bus, ClassOf(test), constructorArguments, MethodOf(test), [], skipReason, [], errors, stop)
{
    // Each game test blocks its thread while its requests finish, and the requests finish on the thread pool. With a test
    // on every core the pool would otherwise grow a thread or two a second, and a loopback answer could miss its time-out.
    private static readonly bool PoolIsWide = ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 8), 64);

    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        _ = PoolIsWide;
        TestClass = world.TwinOf(TestClass);
        TestMethod = TestClass.GetMethods().Single(method => method.Name == TestMethod.Name);
        CallScope(nameof(TestScope.Begin));
        if (row is { } index)
        {
            var values = TestMethod.ResolveMethodArguments(IsolatedDiscoverer.RowsOf(TestMethod).ElementAt(index));
            var types = Array.ConvertAll(TestMethod.GetParameters(), parameter => parameter.ParameterType);
            TestMethodArguments = Reflector.ConvertArguments(values, types);
        }

        var seconds = await base.InvokeTestMethodAsync(aggregator);
        aggregator.Run(() => CallScope(nameof(TestScope.End)));
        return seconds;
    }

    private static Type ClassOf(ITest test) => test.TestCase.TestMethod.TestClass.Class.ToRuntimeType();

    private static MethodInfo MethodOf(ITest test) => test.TestCase.TestMethod.Method.ToRuntimeMethod();

    private void CallScope(string method) =>
        world.TwinOf(typeof(TestScope)).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.CreateDelegate<Action>()();
}
