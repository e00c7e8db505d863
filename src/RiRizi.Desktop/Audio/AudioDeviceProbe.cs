namespace RiRiziTycoon.Desktop.Audio;

/// <summary>
/// Whether a Linux machine has anywhere to send sound: a sound server's socket or a sound card. Asking the audio
/// library to open a device where there is none fills the console with the sound system's complaints.
/// </summary>
internal static class AudioDeviceProbe
{
    public static bool Likely(Func<string, string?> environment, Func<string, bool> exists, Func<string, IEnumerable<string>> files, bool isLinux)
    {
        if (!isLinux || !string.IsNullOrEmpty(environment("PULSE_SERVER")))
        {
            return true;
        }
        var runtime = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (exists(Path.Combine(runtime, "pulse", "native")) || exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }
        return files("/dev/snd").Any(name => Path.GetFileName(name).StartsWith("pcm", StringComparison.Ordinal));
    }

    /// <summary>The probe on this machine.</summary>
    public static bool Likely() => Likely(
        Environment.GetEnvironmentVariable,
        File.Exists,
        folder => Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [],
        OperatingSystem.IsLinux());
}
