namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>How one declared type (of a field or of array elements) is described in the stream's type information.</summary>
internal readonly record struct NrbfMemberType(NrbfBinaryType Kind, NrbfPrimitive Primitive, Type? Described)
{
    /// <summary>The name a class-typed description carries: "Ns.Name", or "Ns.Name[]" for arrays of a class.</summary>
    public string ClassName => Described!.FullName!;

    /// <summary>The assembly whose library a class-typed description refers to: that of the innermost element type.</summary>
    public System.Reflection.Assembly Library => ElementOf(Described!).Assembly;

    public static NrbfMemberType Of(Type type)
    {
        if (NrbfPrimitives.IsPrimitive(type))
        {
            return new(NrbfBinaryType.Primitive, NrbfPrimitives.Of(type), null);
        }
        if (type == typeof(string))
        {
            return new(NrbfBinaryType.String, NrbfPrimitive.None, null);
        }
        if (type == typeof(object))
        {
            return new(NrbfBinaryType.Object, NrbfPrimitive.None, null);
        }
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            if (type.IsSZArray && element == typeof(object))
            {
                return new(NrbfBinaryType.ObjectArray, NrbfPrimitive.None, null);
            }
            if (type.IsSZArray && element == typeof(string))
            {
                return new(NrbfBinaryType.StringArray, NrbfPrimitive.None, null);
            }
            if (type.IsSZArray && NrbfPrimitives.IsPrimitiveArrayElement(element))
            {
                return new(NrbfBinaryType.PrimitiveArray, NrbfPrimitives.Of(element), null);
            }
        }
        return new(IsSystem(type) ? NrbfBinaryType.SystemClass : NrbfBinaryType.Class, NrbfPrimitive.None, type);
    }

    /// <summary>Types of the runtime's core library are system classes and carry no library.</summary>
    public static bool IsSystem(Type type) => ElementOf(type).Assembly == typeof(object).Assembly;

    private static Type ElementOf(Type type)
    {
        while (type.IsArray)
        {
            type = type.GetElementType()!;
        }
        return type;
    }
}
