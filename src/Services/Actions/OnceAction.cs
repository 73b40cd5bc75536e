namespace Quorvel.Services.Actions;

/// <summary>Fires its action the first time only.</summary>
public sealed class OnceAction : ActionBase
{
    [Designer] private ActionBase _action = null!;

    [Designer] public bool IsUsed { get; set; }

    public override void Fire()
    {
        if (IsUsed)
            return;

        IsUsed = true;
        _action.Fire();
    }
}
