using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>Stands in for the browser: keeps every address it was asked to open, and fails with <see cref="Failure"/> when set.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];

    public string? Failure { get; set; }

    public void Open(Uri address, Action<string> failed)
    {
        Opened.Add(address);
        if (Failure is not null)
        {
            failed(Failure);
        }
    }
}
