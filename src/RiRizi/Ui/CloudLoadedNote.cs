using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Says, as the loaded profile's card comes up, where the profile came from: a load takes the copy this device keeps
/// of the cloud, which is the cloud's own only while the cloud folder can be reached.
/// </summary>
public sealed class CloudLoadedNote(FolderCloudStore store, Text body, PopupFit fit) : Behaviour
{
    public const string FromCloud = "Your credits, upgrades, items and statistics are now those of the copy in the cloud.";

    public static string FromDevice(string why) =>
        $"The cloud could not be reached ({why}), so your credits, upgrades, items and statistics are now those of the copy this device last fetched from it.";

    protected override void OnEnable()
    {
        body.Content = store.Unreachable() is { } why ? FromDevice(why) : FromCloud;
        fit.Fit();
    }
}
