namespace Quorvel.Services.Actions;

/// <summary>Fires its action so many times in a hundred.</summary>
public sealed class RandomChanceAction : ActionBase
{
    [Designer] private ActionBase _action = null!;

    [Designer] public int PercentageChance { get; set; }

    public override void Fire()
    {
        if (Dice.Range(0, 100) < PercentageChance)
            _action.Fire();
    }
}
