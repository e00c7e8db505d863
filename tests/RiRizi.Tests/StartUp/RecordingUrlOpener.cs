using RiRiziTycoon.Services;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>Stands in for the browser: keeps every address it was asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
