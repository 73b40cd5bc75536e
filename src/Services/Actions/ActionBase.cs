namespace Quorvel.Services.Actions;

/// <summary>Something a trigger, another action or a designer's callback can fire.</summary>
public class ActionBase : SceneComponent
{
    public virtual void Fire() => Log.Info("Override ActionBase!", Object);
}
