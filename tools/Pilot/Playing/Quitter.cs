/*
 * Relaunches the game when one of three awkward moments is first seen at the current count of won
 * levels. The play loop calls Act on each pass, and at most one launch comes of a call; other
 * moments wait for a later one.
 */
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Pilot.Playing;

/// <summary>Quits and launches again, once a level each, in mid-cut, mid-sale and mid-level-end.</summary>
internal sealed class Quitter(Flight flight, Logbook logbook, Trail antics)
{
    private static readonly (string Name, Func<bool> Holds)[] _badMoments =
    [
        ("mid-cut", () => DestructableObject.Active.Count(piece =>
            piece.OriginalObjectDestroyer is not null && piece.HarvestedVoxelsCount < piece.AllVoxelCount) > 3),
        ("mid-sale", () =>
            BuildingBase.Active.OfType<ResourcesSellingBuilding>().Any(buyer => buyer.VoxelsInFlight.Count > 0)),
        ("mid-level-end", () =>
            Lookout.PlayerBoat is { CurrentDamageable.IsAlive: true, Movement.Rb.IsKinematic: true }),
    ];

    private readonly HashSet<(int Level, string Moment)> _seized = [];

    public void Act()
    {
        foreach (var (name, holds) in _badMoments)
        {
            // The pair is recorded before the launch, so a moment that still holds afterwards
            // cannot relaunch the game again until another level is won.
            if (!_seized.Contains((logbook.LevelsWon, name)) && holds() && _seized.Add((logbook.LevelsWon, name)))
            {
                antics.Note($"relaunch {name}");
                flight.Launch();
                return;
            }
        }
    }
}
