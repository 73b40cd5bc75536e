namespace Quorvel.Ostrel.Game.Boats;

/// <summary>One link in the chain that decides how fast a boat sails and turns.</summary>
public interface IBoatMovementBuff
{
    void CalculateSpeed(ref float speed, ref float angularSpeed);
}
