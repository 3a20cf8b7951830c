using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;
using Xunit.v3;

[assembly: Quarlo.Tests.KeptSights]

namespace Quarlo.Tests;

/// <summary>
/// Keeps what the headless runs of a failing test saw, beside the tests, as a program that a test starts keeps what it showed:
/// each run's journal, and its screen at the moment the test failed.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class KeptSights : BeforeAfterTestAttribute
{
    // The storage is the whole run's.
    private static string Key => $"headless runs of {TestContext.Current.Test!.UniqueID}";

    [ModuleInitializer]
    internal static void Watch()
    {
        Headless.Made += run =>
        {
            if (TestContext.Current.Test is null)
                return;
            var runs = (List<Headless>)TestContext.Current.KeyValueStorage.GetOrAdd(Key, _ => new List<Headless>())!;
            lock (runs)
                runs.Add(run);
        };
        // The runs of a test end as the failure leaves their scope, before the test's end is heard of.
        AppDomain.CurrentDomain.FirstChanceException += (_, thrown) =>
        {
            if (thrown.Exception is PlayException or IAssertionException)
                Headless.PhotographGoing();
        };
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (!TestContext.Current.KeyValueStorage.TryRemove(Key, out var value) || value is not List<Headless> runs)
            return;
        if (TestContext.Current.TestState?.Result == TestResult.Failed)
        {
            var folder = Evidence.NewFolder(methodUnderTest.Name);
            var kept = runs.SelectMany((run, index) => run.Keep(folder, runs.Count == 1 ? "" : $"{index + 1}-")).ToList();
            TestContext.Current.TestOutputHelper?.WriteLine($"Kept {string.Join(" and ", kept)}.");
        }
        runs.ForEach(run => run.Unsee());
    }
}
