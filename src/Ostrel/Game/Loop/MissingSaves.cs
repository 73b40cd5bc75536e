using Quorvel.Engine.Devices;
using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Logs which files a returning player comes without, for whoever asks where progress went.</summary>
public static class MissingSaves
{
    [StartUp(StartUpPhase.AfterAssemblies)]
    public static void Report()
    {
        var saves = new FileSaveService();
        string[] files =
        [
            Path.Join(App.Platform.DataDirectory, PreferenceStore.FileName),
            Path.Join(App.Platform.DataDirectory, AnalyticsLog.FileName),
            saves.GetFullPath(Level.LEVEL_SAVE_KEY),
            saves.GetFullPath(PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE),
        ];

        // Until the first capture there is nothing to miss.
        if (!saves.GetAllKeys().Any())
            return;

        // A folder in a file's place is not missing but damaged, which the file's reader reports.
        foreach (string file in files.Where(file => !Path.Exists(file)))
            Log.Info($"There is no {Path.GetFileName(file)}; what it would hold starts afresh.");
    }
}
