namespace Quorvel.Services.Triggers;

/// <summary>Fires the listed triggers, or else all those on its object and its active children.</summary>
public sealed class TriggerGroup : SceneComponent
{
    [Designer] private SceneTrigger[]? _triggers;

    public void FireAll()
    {
        foreach (var trigger in _triggers ?? [])
            trigger.FireAction();
    }

    protected override void Bake() => _triggers ??= [.. Object.GetAllInChildren<SceneTrigger>()];
}
