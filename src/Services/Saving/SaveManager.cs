using System.Globalization;
using Quorvel.Engine.Storage;

namespace Quorvel.Services.Saving;

/// <summary>
/// The door to everything the game saves, and the list of objects that are captured together. A save that the disk
/// will not read loads as its default, and the game plays on from there, saving nothing more in this run (the
/// service has stopped saving, which the player is told of), so that the file stays as it is for the next launch.
/// </summary>
public static class SaveManager
{
    private static readonly List<ISaveable> _saveables = [];

    // Those whose last capture failed, so that one that fails every few seconds is told of once.
    private static readonly HashSet<ISaveable> _failing = [];
    private static IRawSaveService? _internalService;

    private static IRawSaveService InternalService => _internalService ??= SaveConfig.Instance.Backend;

    public static void Save<T>(string key, T value) => InternalService.Save(key, value);

    public static void Save<T>(string key, Func<T> value) => InternalService.Save(key, value());

    public static T Load<T>(string key, T defaultValue) => Unless(() => InternalService.Load(key, defaultValue),
        defaultValue);

    /// <inheritdoc cref="SaveServiceExtensions.Load"/>
    public static T Load<T>(string key, T defaultValue, Predicate<T> isSound) =>
        Unless(() => InternalService.Load(key, defaultValue, isSound), defaultValue);

    /// <summary>A count that only goes up. One below zero, or too high to count on from, is set aside.</summary>
    public static int LoadCount(string key, int defaultValue = 0) => Load(key, defaultValue, IsCount);

    /// <summary>Whether the number can be a count that only goes up, and still be counted on from.</summary>
    public static bool IsCount(int number) => number is >= 0 and < int.MaxValue / 2;

    /// <summary>A number from zero to the most. Any other is set aside and replaced by the nearest.</summary>
    public static int LoadUpTo(string key, int most, int defaultValue = 0) => Unless(() =>
    {
        int saved = InternalService.Load(key, defaultValue);
        int nearest = Math.Clamp(saved, 0, Math.Max(0, most));
        if (nearest != saved && InternalService.HasKey(key))
            InternalService.Mend(key, nearest, $"it is not between 0 and {most}");

        return nearest;
    }, Math.Clamp(defaultValue, 0, Math.Max(0, most)));

    /// <inheritdoc cref="SaveServiceExtensions.Mend"/>
    public static void Mend<T>(string key, T mended, string reason) =>
        Unless(() => InternalService.Mend(key, mended, reason));

    /// <summary>Whether there is a saved value; none that the disk would not tell of.</summary>
    public static bool HasKey(string key) => Unless(() => InternalService.HasKey(key), false);

    public static void DeleteKey(string key) => Unless(() => InternalService.DeleteKey(key));

    public static void DeleteAll() => Unless(InternalService.DeleteAll);

    /// <summary>The saved value as text; empty when there is none.</summary>
    public static string LoadRaw(string key) =>
        Convert.ToString(Unless(() => InternalService.LoadRaw(key), null), CultureInfo.InvariantCulture) ?? "";

    public static void SaveRaw(string key, object? value) => InternalService.SaveRaw(key, value);

    public static IEnumerable<string> GetAllKeys() => Unless(() => InternalService.GetAllKeys().ToList(), []);

    /// <summary>Whether captures wait, because the world is between two moments that a restart may go back to.</summary>
    public static bool IsCaptureHeld { get; private set; }

    // Held only while a level is set up, which a quit need not wait for once the level's scene is open.
    private static bool _isHeldForSetUp;

    public static void Register(ISaveable saveable)
    {
        if (!_saveables.Contains(saveable))
            _saveables.Add(saveable);

        // From now on every moment that goes to disk carries the world as well.
        Checkpoint.CaptureWorld = CaptureWorld;
    }

    public static void UnRegister(ISaveable saveable) => _saveables.Remove(saveable);

    /// <summary>
    /// Captures every registered object, and the preferences of the same moment go to disk with them. An object that
    /// fails to capture is logged and keeps its file as the disk has it; the others are written all the same.
    /// </summary>
    public static void InvokeSave() => Checkpoint.Take(CaptureWorld);

    /// <summary>
    /// Keeps the disk at the last moment taken, and the preferences with it, until <see cref="ResumeCaptures"/>: a
    /// sinking or a level being set up is no moment to go back to.
    /// </summary>
    public static void HoldCaptures() => (IsCaptureHeld, _isHeldForSetUp) = (true, false);

    /// <summary>
    /// Holds captures while a level is set up, as <see cref="HoldCaptures"/> does, except for a quit once the level's
    /// scene is open: its objects have then taken what the last level handed over, and that is what the player won.
    /// </summary>
    public static void HoldCapturesWhileSettingUp() => (IsCaptureHeld, _isHeldForSetUp) = (true, true);

    /// <summary>Lets captures go on, beginning with one at the end of the frame.</summary>
    public static void ResumeCaptures()
    {
        if (!IsCaptureHeld)
            return;

        (IsCaptureHeld, _isHeldForSetUp) = (false, false);
        Checkpoint.TakeSoon();
    }

    private static bool CaptureWorld()
    {
        if (IsCaptureHeld && !(_isHeldForSetUp && App.IsQuitting && !SceneDirector.IsLoading))
            return false;

        CaptureAll();
        return true;
    }

    private static void CaptureAll()
    {
        foreach (var saveable in _saveables.ToArray())
        {
            if (Checkpoint.CapturePart(saveable, static part => part.CaptureState()) is not { } error)
                _failing.Remove(saveable);
            else if (_failing.Add(saveable))
                Log.Error($"{NameOf(saveable)} could not be saved, and its file stays as it was: {error.Message}",
                    error, saveable as EngineObject);
        }
    }

    /// <summary>What the saves answer, or the fallback when the disk refused, which the service has already told of.</summary>
    private static T Unless<T>(Func<T> call, T refused)
    {
        try
        {
            return call();
        }
        catch (UnreadException)
        {
            return refused;
        }
    }

    private static void Unless(Action call) => Unless(() =>
    {
        call();
        return true;
    }, false);

    private static string NameOf(ISaveable saveable) => saveable is SceneComponent component
        ? $"{component.Object.Name}'s {saveable.GetType().Name}"
        : saveable.GetType().Name;
}
