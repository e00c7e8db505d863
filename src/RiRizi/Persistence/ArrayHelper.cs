/*
 * Wraps an array so that its element type is still known after reading: the constructor overload
 * picks the field, and each getter returns its own field's array, or null when another type was
 * wrapped.
 */
namespace RiRiziTycoon.Persistence;

/// <summary>Carries one typed array into a preference file; exactly one field is set, the others stay empty.</summary>
[Serializable]
public sealed class ArrayHelper
{
    private bool[]? bools;
    private double[]? doubles;
    private float[]? floats;
    private int[]? ints;
    private object?[]? objects;
    private string?[]? strings;
    private DateTime[]? times;
    private Vector3[]? vectors3;

    public ArrayHelper(int[] i) => ints = i;

    public ArrayHelper(float[] f) => floats = f;

    public ArrayHelper(double[] d) => doubles = d;

    public ArrayHelper(string?[] s) => strings = s;

    public ArrayHelper(DateTime[] t) => times = t;

    public ArrayHelper(bool[] b) => bools = b;

    /// <summary>
    /// The overload follows the compile-time type: a string array passed as object?[] lands here,
    /// and GetStrings then returns null.
    /// </summary>
    public ArrayHelper(object?[] o) => objects = o;

    public ArrayHelper(Vector3[] v) => vectors3 = v;

    public bool[]? GetBools() => bools;

    public double[]? GetDoubles() => doubles;

    public float[]? GetFloats() => floats;

    public int[]? GetInts() => ints;

    public object?[]? GetObjects() => objects;

    public string?[]? GetStrings() => strings;

    public DateTime[]? GetTimes() => times;

    public Vector3[]? GetVectors3() => vectors3;
}
