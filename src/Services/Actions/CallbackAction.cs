namespace Quorvel.Services.Actions;

/// <summary>Runs a callback that code has given it.</summary>
public sealed class CallbackAction : ActionBase
{
    private Action? _callback;

    public void Init(Action callback) => _callback = callback;

    public override void Fire() => (_callback ?? throw new InvalidOperationException("No callback was given."))();
}
