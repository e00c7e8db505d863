#pragma warning disable CS0169, CS0649 // The fields are never read: a field's type is the use being planted.

using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

// Small rule namespaces for the rules' checks: each holds one use of a widget or of the driver, or none.

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Screen
{
    internal static class Formats
    {
        public static string Money(double money) => RiRiziTycoon.Ui.StringFormater.AddCommas(money);
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Field
{
    internal sealed class Shows
    {
        private Text? shown;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Code
{
    internal static class Builds
    {
        // Only the compiled body names the widget: the signature says object.
        public static object Make() => new Button("Planted", default);
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.TypeArgument
{
    internal sealed class Keeps
    {
        private readonly List<Node> kept = [];

        public int Count => kept.Count;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Base
{
    internal sealed class Script : Behaviour;
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Closure
{
    internal static class Waits
    {
        // The lambda is compiled into a class of its own, nested in this one.
        public static Action Later(object shown) => () => ((Node)shown).SetActive(false);
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.DriverField
{
    internal static class Counts
    {
        public static int Read() => GameHandler.Instance!.LastAd;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.DriverWidget
{
    internal static class Looks
    {
        public static object? Read() => GameHandler.Instance?.profileIcon;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.DriverCall
{
    internal static class Ends
    {
        public static void Now() => GameHandler.Instance!.Retire();
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Rules.Clean
{
    internal static class Reads
    {
        // The class-wide members reach the world of the calling flow; a picture and a place are data, not widgets.
        public static bool Running() => GameHandler.start && GameHandler.current is not null && GameHandler.Instance is not null;

        public static Sprite Picture(LayoutRect place) => new(place.Width > 0 ? "wide" : "none");
    }
}
