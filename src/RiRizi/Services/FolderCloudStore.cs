using System.Text.Json;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Services;

/// <summary>
/// The cloud as a folder the player picks (a synced drive, a network share): every installation pointing at the same
/// folder is another device. Signed in means the folder is set and can be written. The local copy lives in the data
/// folder, so reads and writes never wait for the cloud; only a synchronisation touches the folder, in the background.
/// </summary>
public sealed class FolderCloudStore : ICloudStore
{
    public const string CloudFileName = "RiRiziTycoon.cloud.json";
    public const string LocalFileName = "cloud.local.json";

    public const string LocalCopyFailedTitle = "Could not keep your cloud profile";

    /// <summary>Held by the installation exchanging with the folder, so two never read and write the cloud file at once.</summary>
    public const string LockFileName = "RiRiziTycoon.cloud.lock";

    // Another installation holds the folder only for one exchange, a moment, so a few short waits see it through.
    private const int BusyTries = 5;
    private static readonly TimeSpan BusyWait = TimeSpan.FromMilliseconds(200);

    // The profile record is some 1 KB; a file of many installations' keys stays far below this.
    private const long MaxBytes = 16L << 20;

    private readonly string localPath;
    private readonly CloudLocalCopy copy;
    private string folder;
    // One synchronisation after another, so an installation never writes the cloud file twice at once.
    private Task running = Task.CompletedTask;

    /// <param name="dataFolder">Where the local copy is kept.</param>
    /// <param name="cloudFolder">The cloud folder; empty when the player has not chosen one.</param>
    public FolderCloudStore(string dataFolder, string cloudFolder)
    {
        localPath = Path.Combine(dataFolder, LocalFileName);
        folder = cloudFolder;
        copy = ReadLocalCopy(localPath);
    }

    public event Action<CloudAccountChangedEventArgs>? AccountChanged;

    public event Action<CloudDataChangedEventArgs>? DataChanged;

    public event Action<CloudSyncFinishedEventArgs>? SynchronizeFinished;

    public string CloudFolder => folder;

    /// <summary>Done when every synchronisation started so far has finished with the folder; its outcome then waits for the main thread.</summary>
    internal Task Running => running;

    /// <summary>
    /// The player chose another cloud folder (empty: none). A chosen folder is synchronised with at once, as a cloud
    /// does when another account signs in, so the player need not wait for the next start to be signed in.
    /// </summary>
    public void ChangeFolder(string cloudFolder)
    {
        if (cloudFolder == folder)
        {
            return;
        }
        folder = cloudFolder;
        var account = cloudFolder.Length == 0 ? null : cloudFolder;
        MainThread.Post(() => AccountChanged?.Invoke(new CloudAccountChangedEventArgs(account, null)));
        if (account is not null)
        {
            Synchronize();
        }
    }

    /// <summary>Why <paramref name="cloudFolder"/> cannot be the cloud, or null when it can: it exists and takes a file.</summary>
    public static string? Unusable(string cloudFolder)
    {
        if (File.Exists(cloudFolder))
        {
            return $"\"{cloudFolder}\" is a file, not a folder";
        }
        if (!Directory.Exists(cloudFolder))
        {
            return $"the folder \"{cloudFolder}\" does not exist";
        }
        // Signing in writes the cloud file; a trial file tells now whether that can work.
        var trial = Path.Combine(cloudFolder, $".{CloudFileName}.{Guid.NewGuid():N}.trial");
        try
        {
            File.WriteAllBytes(trial, []);
            File.Delete(trial);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the folder \"{cloudFolder}\" cannot be written ({e.Message})";
        }
    }

    /// <summary>Why the cloud folder cannot be reached now (none chosen, gone, not a folder), or null when it can.</summary>
    public string? Unreachable() =>
        folder.Length == 0 ? "no cloud folder is chosen"
        : File.Exists(folder) ? $"\"{folder}\" is a file, not a folder"
        : !Directory.Exists(folder) ? $"the folder \"{folder}\" does not exist"
        : null;

    public string? GetString(string key) => copy.Values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        copy.Values[key] = value;
        if (!copy.Pending.Contains(key))
        {
            copy.Pending.Add(key);
        }
        SaveLocalCopy();
    }

    public void Synchronize()
    {
        var target = folder;
        var outgoing = copy.Pending.ToDictionary(key => key, key => copy.Values[key]);
        var reason = copy.SyncedFolder is null ? CloudDataChangeReason.InitialSyncChange
            : copy.SyncedFolder == target ? CloudDataChangeReason.ServerChange
            : CloudDataChangeReason.AccountChange;
        var main = MainThread.Here;
        running = running.ContinueWith(_ => Exchange(main, target, outgoing, reason), TaskScheduler.Default);
    }

    /// <summary>In the background: hands the outcome of the exchange with the folder to the game's main thread.</summary>
    private void Exchange(MainThreadQueue main, string target, Dictionary<string, string> outgoing, CloudDataChangeReason reason)
    {
        if (target.Length == 0)
        {
            main.Post(() => Failed("no cloud folder is chosen in the settings", null));
            return;
        }
        try
        {
            var cloud = ExchangeWithFolder(target, outgoing);
            main.Post(() => TakeIn(target, outgoing, cloud, reason));
        }
        catch (Exception e)
        {
            main.Post(() => Failed($"the folder \"{target}\" could not be used ({e.Message})", e));
        }
    }

    /// <summary>Adds what this installation has not sent yet to the folder's values and writes them back whole.</summary>
    private static Dictionary<string, string> ExchangeWithFolder(string target, Dictionary<string, string> outgoing)
    {
        // A folder that has gone (an unplugged drive, a share not mounted) is not made again here.
        if (!Directory.Exists(target))
        {
            throw new DirectoryNotFoundException("it does not exist");
        }
        using var held = TakeFolder(target);
        var path = Path.Combine(target, CloudFileName);
        var cloud = BoundedFile.Read(path, MaxBytes) is { } bytes
            ? JsonSerializer.Deserialize(BoundedFile.WithoutByteOrderMark(bytes), CloudJsonContext.Default.DictionaryStringString)
                ?? throw new JsonException($"{CloudFileName} holds no values")
            : [];
        foreach (var (key, value) in outgoing)
        {
            cloud[key] = value;
        }
        // Written every time: a folder that cannot be written is no cloud to be signed in to.
        AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, cloud, CloudJsonContext.Default.DictionaryStringString));
        return cloud;
    }

    /// <summary>The folder's lock, waited for a few times while another installation exchanges with it.</summary>
    /// <exception cref="IOException">The folder stayed busy.</exception>
    private static FolderLock TakeFolder(string target)
    {
        var lockFile = Path.Combine(target, LockFileName);
        for (var attempt = 1; ; attempt++)
        {
            if (FolderLock.TryTake(lockFile) is { } held)
            {
                return held;
            }
            if (attempt == BusyTries)
            {
                throw new IOException($"another installation kept it busy; it was tried {BusyTries} times");
            }
            Thread.Sleep(BusyWait);
        }
    }

    /// <summary>On the main thread: takes in the values that changed elsewhere and tells of them.</summary>
    private void TakeIn(string target, Dictionary<string, string> sent, Dictionary<string, string> cloud, CloudDataChangeReason reason)
    {
        var changed = new List<string>();
        foreach (var (key, value) in cloud)
        {
            if (sent.TryGetValue(key, out var sentValue))
            {
                // The cloud has it now, unless it was stored here again while the exchange ran.
                if (copy.Values[key] == sentValue)
                {
                    copy.Pending.Remove(key);
                }
            }
            else if (!copy.Pending.Contains(key) && GetString(key) != value)
            {
                copy.Values[key] = value;
                changed.Add(key);
            }
        }
        copy.SyncedFolder = target;
        SaveLocalCopy();
        if (changed.Count > 0)
        {
            DataChanged?.Invoke(new CloudDataChangedEventArgs(reason, changed));
        }
        SynchronizeFinished?.Invoke(new CloudSyncFinishedEventArgs(true) { Sent = sent.Keys });
    }

    private void Failed(string problem, Exception? error)
    {
        if (error is null or IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"The profile was not synchronised: {problem}.");
        }
        else
        {
            UnhandledErrors.Report(error);
        }
        SynchronizeFinished?.Invoke(new CloudSyncFinishedEventArgs(false) { Problem = problem });
    }

    private void SaveLocalCopy()
    {
        try
        {
            AtomicFile.Write(localPath, stream => JsonSerializer.Serialize(stream, copy, CloudJsonContext.Default.CloudLocalCopy));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The copy in memory is still right; it is written again with the next change or synchronisation.
            WriteFailures.Failed(LocalFileName, LocalCopyFailedTitle,
                $"Your cloud profile could not be kept on this device in \"{localPath}\" ({e.Message}). It is tried again with the next change.");
            return;
        }
        WriteFailures.Succeeded(LocalFileName);
    }

    private static CloudLocalCopy ReadLocalCopy(string path)
    {
        if (!BoundedFile.Exists(path))
        {
            return new CloudLocalCopy();
        }
        try
        {
            var bytes = BoundedFile.WithoutByteOrderMark(BoundedFile.Read(path, MaxBytes) ?? []);
            var copy = JsonSerializer.Deserialize(bytes, CloudJsonContext.Default.CloudLocalCopy)
                ?? throw new JsonException("it holds nothing");
            // Every waiting key is sent with its value, so a key waiting twice or without a value cannot be trusted.
            if (copy.Values.Values.Any(v => v is null)
                || copy.Pending.Any(key => key is null || !copy.Values.ContainsKey(key))
                || copy.Pending.Distinct().Count() != copy.Pending.Count)
            {
                throw new JsonException("its waiting keys do not match its values");
            }
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // Starting afresh loses nothing the cloud does not hold, except values stored here and never sent.
            var aside = AtomicFile.SetAside(path);
            Log.Error($"The local copy of the cloud in \"{path}\" could not be read ({e.Message}); kept as \"{aside}\", starting afresh.");
            return new CloudLocalCopy();
        }
    }
}
