namespace Quorvel.Services.Saving.Scenes;

/// <summary>Gathers the states of the saveable components on its object under one id.</summary>
public sealed class SaveableEntity : SceneComponent
{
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
        var states = (Dictionary<string, object?>)state!;
        foreach (var saveable in Object.GetAll<ISaveable>())
            if (states.TryGetValue(KeyOf(saveable), out object? own))
                saveable.RestoreState(own);
    }

    private static string KeyOf(ISaveable saveable) => saveable.GetType().FullName!;
}
