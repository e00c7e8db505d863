using System.Reflection;
using RiRiziTycoon.Engine;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("RiRiziTycoon.Tests.Support.GamesOfTheirOwn", "RiRizi.Tests")]

namespace RiRiziTycoon.Tests.Support;

/// <summary>
/// Runs the tests as games of their own: every test's flow that reaches for a world before entering one (its class's
/// constructor setting the game up, say) is given a new one there, and the test then runs in it
/// (<see cref="WorldPerTestAttribute"/>). Outside the tests, such a flow is told it has entered none.
/// </summary>
public sealed class GamesOfTheirOwn(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            World.MakeOnFirstUse();
            base.RunTestCases(testCases, executionMessageSink, executionOptions);
        }
    }
}
