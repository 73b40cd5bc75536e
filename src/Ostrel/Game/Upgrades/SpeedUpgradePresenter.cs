using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Gives the boat the speed that was bought. It overwrites earlier buffs, so it goes first.</summary>
public sealed class SpeedUpgradePresenter : UpgradePresenter<SpeedUpgrade>, IBoatMovementBuff
{
    private float _currentSpeed;
    private float _currentAngularSpeed;

    public void CalculateSpeed(ref float speed, ref float angularSpeed)
    {
        if (Enabled)
            (speed, angularSpeed) = (_currentSpeed, _currentAngularSpeed);
    }

    protected override void UpgradeContainerOnUpgraded(SpeedUpgrade upgrade) =>
        (_currentSpeed, _currentAngularSpeed) = (upgrade.Speed, upgrade.AngularSpeed);
}
