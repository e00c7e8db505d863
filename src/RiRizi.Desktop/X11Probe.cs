using System.Runtime.InteropServices;

namespace RiRiziTycoon.Desktop;

/// <summary>
/// Whether the X server that DISPLAY names answers: the window library dies of a segmentation fault on one that does
/// not, so the game asks first. Without the X library the answer is yes, and the window library has its say.
/// </summary>
internal static class X11Probe
{
    public static bool CanOpen(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            return true;
        }
        try
        {
            var open = Marshal.GetDelegateForFunctionPointer<XOpenDisplay>(NativeLibrary.GetExport(library, "XOpenDisplay"));
            var close = Marshal.GetDelegateForFunctionPointer<XCloseDisplay>(NativeLibrary.GetExport(library, "XCloseDisplay"));
            var handle = open(display);
            if (handle == IntPtr.Zero)
            {
                return false;
            }
            close(handle);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XCloseDisplay(IntPtr display);
}
