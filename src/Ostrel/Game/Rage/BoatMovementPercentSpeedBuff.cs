using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Rage;

/// <summary>Adds a share to how fast a boat sails and turns.</summary>
public sealed class BoatMovementPercentSpeedBuff(float buffPercent) : IBoatMovementBuff
{
    public float BuffPercent { get; set; } = buffPercent;

    public void CalculateSpeed(ref float speed, ref float angularSpeed)
    {
        speed += speed * BuffPercent;
        angularSpeed += angularSpeed * BuffPercent;
    }
}
