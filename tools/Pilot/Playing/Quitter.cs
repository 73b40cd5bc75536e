using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Pilot.Playing;

/// <summary>Quits and launches again, once a level each, in mid-cut, mid-sale and mid-level-end.</summary>
internal sealed class Quitter(Flight flight, Logbook logbook)
{
    private static readonly Func<bool>[] _badMoments =
    [
        () => DestructableObject.Active.Count(piece =>
            piece.OriginalObjectDestroyer is not null && piece.HarvestedVoxelsCount < piece.AllVoxelCount) > 3,
        () => BuildingBase.Active.OfType<ResourcesSellingBuilding>().Any(buyer => buyer.VoxelsInFlight.Count > 0),
        () => Lookout.PlayerBoat is { CurrentDamageable.IsAlive: true, Movement.Rb.IsKinematic: true },
    ];

    private readonly HashSet<(int Level, Func<bool> Moment)> _seized = [];

    public void Act()
    {
        if (_badMoments.Any(moment => !_seized.Contains((logbook.LevelsWon, moment)) && moment()
            && _seized.Add((logbook.LevelsWon, moment))))
            flight.Launch();
    }
}
