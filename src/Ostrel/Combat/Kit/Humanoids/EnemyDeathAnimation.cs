/*
 * Swaps an enemy for its ragdoll when Dead arrives with Die. The Sink routine then waits out the
 * corpse time and the last movement, switches the physics off and lowers the object. Only the end
 * of that tween calls the enemy's Destroy.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Combat.Kit.Ragdolls;
using Quorvel.Ostrel.Combat.Props.Legacy;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Drops a dead enemy as a ragdoll and, once it lies still, sinks it into the ground.</summary>
public sealed class EnemyDeathAnimation : SceneComponent
{
    [Designer] private Enemy _enemy = null!;
    [Designer] private Collider _mainEnemyCollider = null!;
    [Designer] private Renderer _rendererToChangeMaterial = null!;
    [Designer] private FakeShadow _disableShadowByDeath = null!;

    private Ragdoll _ragdoll = null!;

    private static AIConfig Config => AIConfig.Instance;

    protected override void WhenCreated() => _ragdoll = Object.Require<Ragdoll>();

    protected override void WhenEnabled() => _enemy.Dead += OnDeath;

    protected override void WhenDisabled() => _enemy.Dead -= OnDeath;

    private void OnDeath(Enemy.DeathState state)
    {
        // Destroy raises the same event again, which must not start a second sinking.
        if (state != Enemy.DeathState.Die)
            return;

        _rendererToChangeMaterial.Material = Config.DeathMaterial;
        // Makes the bodies non-kinematic, so it comes before the velocity that throws the corpse.
        _ragdoll.IsRagdollActive = true;
        _ragdoll.CenterBody.Velocity = _enemy.Damagable.RagdollDir;
        _mainEnemyCollider.Enabled = false;
        _disableShadowByDeath.Object.SetActive(false);
        StartRoutine(Sink());
    }

    private IEnumerator Sink()
    {
        yield return Wait.Seconds(Config.CorpseTime);
        yield return Wait.While(() => _ragdoll.CenterBody.Velocity.Length() > Config.MINVelocity);
        // With kinematic bodies and their colliders off, neither gravity nor the ground works
        // against the tween.
        _ragdoll.IsRagdollActive = false;
        Object.TweenHeight(Config.DisposeYPoint, Config.DisposeTime).WhenComplete(_enemy.Destroy);
    }
}
