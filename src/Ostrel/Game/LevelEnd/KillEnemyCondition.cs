using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Game.LevelEnd;

/// <summary>Opens the finish once one particular enemy is dead.</summary>
public sealed class KillEnemyCondition : IEndLevelBuildingActivateCondition
{
    [Designer] public Damageable? Enemy { get; set; }

    /// <summary>Shown while the enemy lives.</summary>
    [Designer] public SceneObject TextView { get; set; } = null!;

    public void Init() { }

    public void UpdateViews() => TextView.SetActive(!IsCanMoveToNextLevel());

    public bool IsCanMoveToNextLevel() => !Enemy.IsLive() || !Enemy.IsAlive;
}
