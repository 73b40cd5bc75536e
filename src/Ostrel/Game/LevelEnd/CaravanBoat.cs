/*
 * Flies the parts of the active buildings to a target on the barge, which stays hidden from its
 * first frame until then. CollectingBuildingAnimation is a routine that its caller must run to the
 * end: it shows the barge, has PackBuildings prepare one flight for each live part, and advances
 * the flights frame by frame until none is left.
 */
using System.Collections;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Tweens;
using Flight = Quorvel.Ostrel.Game.Tweens.MoveToTransformTween<
    Quorvel.Ostrel.Game.Tweens.ParabolaMovement, Quorvel.Engine.Scenes.SceneObject>;

namespace Quorvel.Ostrel.Game.LevelEnd;

/// <summary>The barge that appears behind the boat at the end of a level and takes the buildings aboard.</summary>
public sealed class CaravanBoat : BoatSegment
{
    private const float ArcHeight = 1;
    private const float ArrivalDistance = 0.2f;

    [Designer] private bool _isEnableAnimation;

    public static event Action? StartCollecting;

    [Designer] public float CollectingBuildingSpeed { get; set; }
    [Designer] public int SameTimeTweensPlaying { get; set; } = 3;
    [Designer] public SceneObject BuildingCollectingTarget { get; set; } = null!;

    public IEnumerator CollectingBuildingAnimation()
    {
        // Switched off, the routine ends at once: the barge stays hidden and no building is
        // packed.
        if (!_isEnableAnimation)
            yield break;

        StartCollecting?.Invoke();
        Object.SetActive(true);
        yield return Wait.PhysicsStep;

        var flights = PackBuildings();
        while (flights.Count > 0)
        {
            // Only the first flights in the list move. With 3 at a time and 5 in all, the fourth
            // starts once one of the first three has landed and left the list. A limit below 1
            // would keep the loop waiting for ever.
            for (int i = 0; i < SameTimeTweensPlaying && i < flights.Count; i++)
            {
                if (!flights[i].Update(Clock.Delta))
                    continue;

                flights[i].TweenObject.SetActive(false);
                flights.RemoveAt(i);
            }

            yield return null;
        }

        yield return null;
    }

    protected override void FirstFrame() => Object.SetActive(false);

    private List<Flight> PackBuildings()
    {
        List<Flight> flights = [];

        // A copy, because packing switches objects off, and another building may be among them.
        foreach (var building in BuildingBase.Active.ToArray())
        {
            foreach (var part in building.MovingTransforms)
            {
                if (!part.IsLive())
                {
                    // An empty entry costs only its own flight; the building's other parts still
                    // go.
                    Log.Warning($"{building.Name} has null in Moving transform field", building);
                    continue;
                }

                building.PackBuildingToCaravan(this);
                var flight = new Flight(new ParabolaMovement(ArcHeight), Vector3.Zero, ArrivalDistance);
                flight.StartTween(part, BuildingCollectingTarget, CollectingBuildingSpeed);
                flights.Add(flight);
            }
        }

        return flights;
    }
}
