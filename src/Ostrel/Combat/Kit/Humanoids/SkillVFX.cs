/*
 * Hides the effect on creation and starts a delayed routine to show it when the enemy dies.
 */
using System.Collections;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Shows an effect a moment after its enemy has died.</summary>
public sealed class SkillVFX : SceneComponent
{
    [Designer] private Enemy _enemy = null!;
    [Designer] private SceneObject _vfx = null!;

    protected override void WhenCreated()
    {
        _enemy.Dead += EnemyOnDead;
        _vfx.SetActive(false);
    }

    private void EnemyOnDead(Enemy.DeathState state)
    {
        // Dead comes again with Destroy on removal, which must not start another wait.
        if (state == Enemy.DeathState.Die)
            StartRoutine(ShowLater());
    }

    private IEnumerator ShowLater()
    {
        yield return Wait.Seconds(AIConfig.Instance.StartSkillVFXDelay);
        _vfx.SetActive(true);
    }
}
