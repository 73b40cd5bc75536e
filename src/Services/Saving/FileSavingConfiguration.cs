namespace Quorvel.Services.Saving;

/// <summary>The folder that a save folder lies in.</summary>
public enum SaveGamePath
{
    /// <summary>The player's own data folder.</summary>
    PersistentDataPath,

    /// <summary>The folder the game is installed in.</summary>
    DataPath,
}

/// <summary>The settings of a save folder, as a plain record.</summary>
public sealed class FileSavingConfiguration
{
    public string FolderName = "Saves";
    public string FileFormat = "sav";
    public SaveGamePath SaveGameFolder = SaveGamePath.DataPath;
}
