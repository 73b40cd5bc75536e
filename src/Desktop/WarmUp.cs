using System.Runtime;

namespace Quorvel.Desktop;

/// <summary>Puts the idle cores to work on what the first scenes will need, while the window opens.</summary>
internal static class WarmUp
{
    private const string ProfileName = "launch.cache";

    public static void Begin(string dataFolder, ContentSource content)
    {
        // The runtime notes which methods a launch compiles, and compiles those ahead of the next one.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);

        content.ReadAhead();
        Task.Run(() => Schema.StudyAhead(ShippedGame.Assemblies));
    }
}
