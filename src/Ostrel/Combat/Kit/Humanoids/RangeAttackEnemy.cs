using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Humanoids;

/// <summary>Carries the weapon of the enemies' ranged spell. Starting the weapon is up to the scene.</summary>
public sealed class RangeAttackEnemy : SceneComponent
{
    protected override void FirstFrame()
    {
        var enemy = Object.Require<Enemy>();
        var weapon = AIConfig.Instance.RangeEnemySpell.CreateWeapon(Object.Require<Damageable>(), Object);
        weapon.OnShot += () => enemy.OnAttack?.Invoke();
        enemy.Dead += state =>
        {
            if (state != Enemy.DeathState.Die)
                return;

            weapon.EndShot();
            weapon.OnEndUse();
        };
    }
}
