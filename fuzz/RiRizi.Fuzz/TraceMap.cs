using System.Runtime.InteropServices;

namespace RiRiziTycoon.Fuzz;

/// <summary>
/// A coverage map of our own for runs without a fuzzer. Instrumented code writes to the map at every branch, and
/// before a runner installs one the pointer is null, so replaying on an instrumented build would fault at once.
/// </summary>
internal static unsafe class TraceMap
{
    // The size the instrumentation indexes into.
    private const int Size = 1 << 16;

    public static void Install() => SharpFuzz.Common.Trace.SharedMem = (byte*)NativeMemory.AllocZeroed(Size);
}
