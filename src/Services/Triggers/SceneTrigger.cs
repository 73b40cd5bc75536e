using Quorvel.Services.Actions;

namespace Quorvel.Services.Triggers;

/// <summary>Decides when its action fires.</summary>
public class SceneTrigger : SceneComponent
{
    [Designer] public ActionBase? Action { get; set; }

    public void FireAction()
    {
        if (Action.IsLive())
            Action.Fire();
    }
}

/// <summary>Fires once, on its first frame.</summary>
public sealed class StartSceneTrigger : SceneTrigger
{
    protected override void FirstFrame() => FireAction();
}

/// <summary>Fires every frame.</summary>
public sealed class UpdateSceneTrigger : SceneTrigger
{
    protected override void EveryFrame() => FireAction();
}
