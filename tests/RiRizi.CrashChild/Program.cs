using System.Globalization;
using RiRiziTycoon.CrashChild;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;

// Usage: RiRizi.CrashChild DATA_DIR CLOUD_DIR SEED [cloud-loads | save-sets]
// Writes step after step: the profile, a preference file, the save (the life's date carries the step) and the cloud,
// both its local copy and the cloud folder's file. It starts by writing again the step the profile holds, which an
// earlier run may have left half done, so the files are never more than one step apart.
// Prints "ready" once the first step starts, then never stops on its own.
var dataDir = args[0];
var cloudDir = args[1];
var seed = int.Parse(args[2], CultureInfo.InvariantCulture);

// Held as the game holds its folder: a kill must leave it free for the next run.
// The child is one game, in a world of its own.
new World().Enter();
using var held = FolderLock.TakeDataFolder(dataDir);
GameLoop.ResetEngine();
GameRandom.Source = new SeededRandom(seed);
DataFolder.Path = dataDir;
GameHandler.path = dataDir;
Prefs.Store = new FileKeyValueStore(Path.Combine(dataDir, FileKeyValueStore.FileName));
if (args is [.., "cloud-loads"])
{
    CloudLoads.Run(dataDir);
}
if (args is [.., "save-sets"])
{
    SaveSets.Run();
}
var cloud = new FolderCloudStore(dataDir, cloudDir);
var synchronised = false;
cloud.SynchronizeFinished += _ => synchronised = true;
var game = SaveLoad.LoadGame() ?? new Game();

Console.WriteLine("ready");
for (var step = Math.Max(1, CrashSteps.Read()); ; step++)
{
    EncryptPrefs.SaveInt(CrashSteps.Key, step);
    EncryptPrefs.SaveIntArray(CrashSteps.Key, Enumerable.Repeat(step, 1 + (step % 500)).ToArray());
    game.date = CrashSteps.Date(step);
    game.user.name = "Step " + step.ToString(CultureInfo.InvariantCulture);
    SaveLoad.SaveGame(game);
    cloud.SetString(CrashSteps.Key, step.ToString(CultureInfo.InvariantCulture));
    synchronised = false;
    cloud.Synchronize();
    while (!synchronised)
    {
        GameLoop.RunFrame(0);
        Thread.Yield();
    }
}
