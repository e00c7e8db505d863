using System.Reflection;
using RiRiziTycoon.Engine;
using Xunit.Sdk;

[assembly: RiRiziTycoon.Tests.Support.WorldPerTest]

namespace RiRiziTycoon.Tests.Support;

/// <summary>
/// Each test is a game of its own: before it runs it enters a new world, unless its class's constructor made one
/// already, so the test, its constructor and its disposal share one game. A host the test starts makes its own again.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class WorldPerTestAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        if (World.Entered is null)
        {
            new World().Enter();
        }
    }
}
