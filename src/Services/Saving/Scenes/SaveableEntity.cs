/*
 * Stands between a SaveNode and the components of one object: it collects their states into a map
 * by type name, and hands them back by the same names. Renaming a saveable type or moving it to
 * another namespace therefore orphans its saved state.
 */
namespace Quorvel.Services.Saving.Scenes;

/// <summary>Gathers the states of the saveable components on its object under one id.</summary>
public sealed class SaveableEntity : SceneComponent
{
    private static readonly Dictionary<string, SaveableEntity> _globalLookup = [];

    [Designer] private string _id = "";

    public string Id => _id;

    public object CaptureState()
    {
        Dictionary<string, object?> states = [];
        foreach (var saveable in Object.GetAll<ISaveable>())
            states[KeyOf(saveable)] = saveable.CaptureState();

        return states;
    }

    public void RestoreState(object? state)
    {
        // The cast relies on SavedState.IsScene, which admits only maps as entries, except under
        // the scene index key.
        var states = (Dictionary<string, object?>)state!;
        foreach (var saveable in Object.GetAll<ISaveable>())
            if (states.TryGetValue(KeyOf(saveable), out object? own))
                saveable.RestoreState(own);
    }

    protected override void WhenCreated()
    {
        if (IsUnique(_id))
            _globalLookup[_id] = this;
        else
            Log.Warning($"Another entity has the id \"{_id}\", so the two will share one saved state.", this);
    }

    /// <summary>
    /// An id is free if nobody holds it, if its holder is no longer live, or if this entity holds
    /// it already. The first live holder stays in the lookup when a second one turns up.
    /// </summary>
    private bool IsUnique(string candidate) =>
        _globalLookup.GetValueOrDefault(candidate).IfLive() is not { } holder || holder == this;

    private static string KeyOf(ISaveable saveable) => saveable.GetType().FullName!;
}
