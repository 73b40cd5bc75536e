namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>Extra data that travels with a hit.</summary>
public interface IDamageParameter;

/// <summary>Receives every hit that its object's damageable accepts, before the hit points change.</summary>
public abstract class DamagablesEffect : SceneComponent
{
    public abstract void TakeDamage(int count, Damageable.Team team, IDamageParameter[] damageParameters);
}

/// <summary>A damage effect that only reacts to hits carrying a <typeparamref name="T"/>.</summary>
public abstract class DamagableEffect<T> : DamagablesEffect
    where T : class, IDamageParameter
{
    public override void TakeDamage(int count, Damageable.Team team, IDamageParameter[] damageParameters)
    {
        foreach (var parameter in damageParameters)
        {
            if (parameter is not T match)
                continue;

            OnEarnedDamageFromEffect(count, team, match);
            return;
        }
    }

    protected abstract void OnEarnedDamageFromEffect(int count, Damageable.Team team, T parameter);
}
