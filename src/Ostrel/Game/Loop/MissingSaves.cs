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

        // Until the first capture there is nothing to miss. A disk that will not say is no answer, and the file's reader
        // reports it; so is a folder in a file's place, which is not missing but damaged.
        try
        {
            if (!saves.GetAllKeys().Any())
                return;

            foreach (string file in files.Where(file => SafeFile.WhatIsAt(file) == SafeFile.Found.Nothing))
                Log.Info($"There is no {Path.GetFileName(file)}; what it would hold starts afresh.");
        }
        catch (UnreadException)
        {
        }
    }
}
