/*
 * Keeps the states of a scene's entities in one map, by entity id, which SavedState turns into a
 * writable tree and back. Both directions begin with ReadStates: Save lays the present states over
 * the stored ones, and Load hands each entity found its own entry, passing over those without one.
 */
using Quorvel.Foundation.Utilities;

namespace Quorvel.Services.Saving.Scenes;

/// <summary>Saves every active <see cref="SaveableEntity"/> into one file, and restores them from it.</summary>
public sealed class SaveNode : SceneComponent
{
    public const string SceneIndexKey = "lastSceneBuildIndex";

    [Designer] private string _key = "SaveData";
    [Designer] private FileSaveService _backend = new();

    public string FullKey => _key;

    public void Save()
    {
        // Starting from the stored map keeps the entries of entities that this search does not
        // find.
        var states = ReadStates();
        foreach (var entity in SceneDirector.FindAll<SaveableEntity>())
            states[entity.Id] = entity.CaptureState();

        states[SceneIndexKey] = SceneUtils.BuildIndexOf(SceneDirector.ActiveScene);
        _backend.Save(FullKey, SavedState.Of(FullKey, states));
    }

    public void Load()
    {
        var states = ReadStates();
        foreach (var entity in SceneDirector.FindAll<SaveableEntity>())
            if (states.TryGetValue(entity.Id, out object? state))
                entity.RestoreState(state);
    }

    /// <summary>
    /// The default has the kind Nothing, whose ToState is null, so a missing save gives an empty
    /// map.
    /// </summary>
    private Dictionary<string, object?> ReadStates() =>
        _backend.Load(FullKey, new SavedState(), saved => saved.IsScene).ToState()
            as Dictionary<string, object?> ?? [];
}
