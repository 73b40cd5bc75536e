/*
 * Firing hands over to the designer's callback list and passes it no value.
 */
namespace Quorvel.Services.Actions;

/// <summary>Runs a designer's callbacks.</summary>
public sealed class SendCallbackEventAction : ActionBase
{
    [Designer] private readonly EventList _onFire = new();

    public override void Fire() => _onFire.Invoke();
}
