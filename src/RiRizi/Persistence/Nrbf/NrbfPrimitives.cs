namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>Which CLR types the format writes as primitives, and which arrays it writes as primitive arrays.</summary>
internal static class NrbfPrimitives
{
    private static readonly Dictionary<Type, NrbfPrimitive> Codes = new()
    {
        [typeof(bool)] = NrbfPrimitive.Boolean,
        [typeof(byte)] = NrbfPrimitive.Byte,
        [typeof(char)] = NrbfPrimitive.Char,
        [typeof(decimal)] = NrbfPrimitive.Decimal,
        [typeof(double)] = NrbfPrimitive.Double,
        [typeof(short)] = NrbfPrimitive.Int16,
        [typeof(int)] = NrbfPrimitive.Int32,
        [typeof(long)] = NrbfPrimitive.Int64,
        [typeof(sbyte)] = NrbfPrimitive.SByte,
        [typeof(float)] = NrbfPrimitive.Single,
        [typeof(TimeSpan)] = NrbfPrimitive.TimeSpan,
        [typeof(DateTime)] = NrbfPrimitive.DateTime,
        [typeof(ushort)] = NrbfPrimitive.UInt16,
        [typeof(uint)] = NrbfPrimitive.UInt32,
        [typeof(ulong)] = NrbfPrimitive.UInt64,
    };

    public static NrbfPrimitive Of(Type type) => Codes.GetValueOrDefault(type);

    public static bool IsPrimitive(Type type) => Codes.ContainsKey(type);

    /// <summary>
    /// Arrays of these are described as primitive arrays; arrays of decimals, dates and time spans are described
    /// as system classes instead, although their elements are still written as primitives.
    /// </summary>
    public static bool IsPrimitiveArrayElement(Type type) =>
        IsPrimitive(type) && type != typeof(decimal) && type != typeof(DateTime) && type != typeof(TimeSpan);
}
