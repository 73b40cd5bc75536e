using Quorvel.Services.Events;

namespace Quorvel.Services.Actions;

/// <summary>Raises a key on the event hub: any text, or the name of a signal.</summary>
public sealed class RaiseSignalAction : ActionBase
{
    [Shorthand, Names("signal")] private string _key = null!;

    public override void Fire() => EventManager.Invoke(_key);
}
