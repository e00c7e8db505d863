/*
 * Casts a node to a subtype, failing the test if it cannot.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

internal static class NodeCasts
{
    public static T As<T>(this Node node) where T : Node => Assert.IsAssignableFrom<T>(node);
}
