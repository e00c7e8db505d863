#pragma warning disable CS0169, CS0649 // The fields are never read: a field's type is the use being planted.

// Small folder graphs for the cycle check: in each, Upper uses Lower as it may, and Lower uses Upper back in one way.

namespace RiRiziTycoon.Tests.Architecture.Planted.Field.Lower
{
    internal sealed class Low
    {
        private Upper.High? back;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Field.Upper
{
    internal sealed class High
    {
        private Lower.Low? down;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Code.Lower
{
    internal static class Low
    {
        // Only the compiled body names the upper folder: no field, parameter or return type does.
        public static int Count() => Upper.High.Tally.Count;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Code.Upper
{
    internal static class High
    {
        public static readonly List<int> Tally = [];

        public static int Low() => Lower.Low.Count();
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.TypeArgument.Lower
{
    internal sealed class Low
    {
        private readonly Dictionary<string, List<Upper.High>> back = [];

        public int Count => back.Count;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.TypeArgument.Upper
{
    internal sealed class High
    {
        private Lower.Low? down;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Nested.Lower
{
    internal sealed class Low
    {
        // A nested type belongs to the folder of the type that holds it.
        private sealed class Inner : Upper.High;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.Nested.Upper
{
    internal class High
    {
        public static object Make() => new Lower.Low();
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.OneWay.Lower
{
    internal sealed class Low
    {
        public int Value;
    }
}

namespace RiRiziTycoon.Tests.Architecture.Planted.OneWay.Upper
{
    internal sealed class High
    {
        public static int Read(Lower.Low low) => low.Value;
    }
}
