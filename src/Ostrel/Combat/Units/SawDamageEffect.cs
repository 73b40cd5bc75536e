using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>Lets content react when a boat's saw starts and stops touching a damageable.</summary>
public sealed class SawDamageEffect : DamagableEffect<SawDamageEffectParam>
{
    [Designer] private readonly Events _events = new();

    protected override void OnEarnedDamageFromEffect(int count, Damageable.Team team, SawDamageEffectParam parameter) =>
        (parameter.IsStartOrEnd ? _events.OnStartCutting : _events.OnEndCutting).Invoke();

    /// <summary>The two ends of a cut.</summary>
    public sealed class Events
    {
        public readonly EventList OnStartCutting = new();
        public readonly EventList OnEndCutting = new();
    }
}

/// <summary>Marks a harmless hit as the start (true) or the end of a saw's touch.</summary>
public sealed record SawDamageEffectParam(bool IsStartOrEnd) : IDamageParameter;
