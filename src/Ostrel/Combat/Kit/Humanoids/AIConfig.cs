/*
 * Holds the tuning values that the enemy code reads through AIConfig.Instance. Delays are entered
 * as whole milliseconds in private fields and leave through properties in seconds, the unit that
 * Wait.Seconds takes.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>The settings that all enemies on foot share.</summary>
public sealed class AIConfig : ObjectConfig<AIConfig>
{
    [Designer] private int _delayBetweenAttacksImMiliceconds;
    [Designer] private float _minVelocity = 0.1f;
    [Designer] private int _disposeTimeInMilisecond;
    [Designer] private int _startSkillVFXDelayInMilisecond;

    [Designer] public float UpdatePathTime { get; private set; }
    [Designer] public float NextPathToleraste { get; private set; } = 0.1f;
    [Designer] public SceneObject? BloodTemplate { get; private set; }
    [Designer] public float DistanceToAttack { get; private set; } = 2;
    [Designer] public SpellData RangeEnemySpell { get; private set; } = null!;
    [Designer] public Material DeathMaterial { get; private set; } = null!;
    /// <summary>
    /// In seconds. Both the removal timer in Enemy and the wait before EnemyDeathAnimation sinks a
    /// corpse use it.
    /// </summary>
    [Designer] public float CorpseTime { get; private set; }

    /// <summary>The height that a corpse sinks to.</summary>
    [Designer] public float DisposeYPoint { get; private set; }

    /// <summary>
    /// The float divisor keeps the fraction: 1500 gives 1.5, where an integer division would give
    /// 1.
    /// </summary>
    public float DelayBetweenAttacks => _delayBetweenAttacksImMiliceconds / 1000f;

    /// <summary>The speed below which a corpse counts as lying still.</summary>
    public float MINVelocity => _minVelocity;

    public float DisposeTime => _disposeTimeInMilisecond / 1000f;
    public float StartSkillVFXDelay => _startSkillVFXDelayInMilisecond / 1000f;
}
