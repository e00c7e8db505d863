using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// The game's mark, as the loading screen's logo and the window's icon, painted on worker threads from the moment the
/// program starts, while the window opens: the first frame takes the finished picture instead of painting it. Raylib's
/// image painting touches only the image it is given, so it runs off the window's thread; only the upload to the
/// graphics card stays on it.
/// </summary>
internal sealed class PaintedAhead : IDisposable
{
    private const int IconSize = 64;

    private readonly Task<Raylib_cs.Image> logo = Task.Run(() => Canvas.WithMipmaps(LogoPainter.PaintImage(LogoPainter.Size)));
    private readonly Task<Raylib_cs.Image> icon = Task.Run(() => LogoPainter.PaintImage(IconSize));
    private bool logoTaken;
    private bool iconTaken;

    /// <summary>The logo as a texture, waiting for the worker if it is not done yet; once only.</summary>
    public Texture2D TakeLogo()
    {
        logoTaken = true;
        return Canvas.Upload(logo.Result);
    }

    /// <summary>Gives the window the icon, waiting for the worker if it is not done yet.</summary>
    public void SetWindowIcon()
    {
        iconTaken = true;
        var image = icon.Result;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Frees a picture painted but never taken, as when the program ends before its first frame.</summary>
    public void Dispose()
    {
        Free(logo, logoTaken);
        Free(icon, iconTaken);
    }

    private static void Free(Task<Raylib_cs.Image> painting, bool taken)
    {
        if (!taken)
        {
            Raylib.UnloadImage(painting.Result);
        }
    }
}
