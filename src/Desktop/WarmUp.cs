using System.Runtime;
using Quorvel.Engine.Storage;

namespace Quorvel.Desktop;

/// <summary>Puts the idle cores to work on what the first scenes will need, while the window opens.</summary>
internal static class WarmUp
{
    private const string ProfileName = "launch.cache";

    private static string? _profile;
    private static byte[]? _lastProfile;
    private static bool _isLastKnown;

    public static void Begin(string dataFolder, ContentSource content)
    {
        _profile = Path.Combine(dataFolder, ProfileName);
        try
        {
            _lastProfile = File.Exists(_profile) ? File.ReadAllBytes(_profile) : null;
            _isLastKnown = true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // Then a refused launch leaves the file as it is, whatever it holds.
        }

        // The runtime notes which methods a launch compiles, and compiles those ahead of the next one.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);

        content.ReadAhead();
        Task.Run(() => Schema.StudyAhead(ShippedGame.Assemblies));
    }

    /// <summary>Leaves the cache as the last launch that played left it, for one that was refused.</summary>
    public static void Forget()
    {
        if (_profile is null)
            return;

        // Stopping writes out what this launch compiled at once, and not again at exit, so it can be undone here.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (!_isLastKnown)
                return;

            if (_lastProfile is null)
                File.Delete(_profile);
            else
                File.WriteAllBytes(_profile, _lastProfile);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // The cache is only ever a help, and the refusal's own line matters more.
        }
    }
}
