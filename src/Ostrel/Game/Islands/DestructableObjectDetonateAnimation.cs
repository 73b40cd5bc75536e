using System.Collections;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Tweens;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>
/// Throws a broken piece's voxels into the water, from where they go to the hold of the boat that broke it.
/// </summary>
public sealed class DestructableObjectDetonateAnimation : SceneComponent
{
    private const float ArrivalDistance = 0.2f;

    /// <summary>In degrees: the harder a voxel is thrown, the further it is knocked askew.</summary>
    private const float TiltPerUnit = 30;

    // Flights outlive the pieces that launched them, so that breaking one more piece allocates no more of them; and so
    // do the lists that an explosion keeps them and its voxels in.
    private static readonly Stack<MoveToTransformTween<ParabolaMovement, Voxel>> _spareFlights = new();
    private static readonly Stack<List<MoveToTransformTween<ParabolaMovement, Voxel>>> _spareFlightLists = new();
    private static readonly Stack<List<Voxel>> _spareVoxelLists = new();

    private readonly Action<Voxel> _land;
    private bool _isBoomPlayed;

    public DestructableObjectDetonateAnimation() => _land = Land;

    [Designer] public DestructableObject Destructable { get; set; } = null!;
    [Designer] public Vector2 PlanePowerMinMax { get; set; } = new(0.3f, 0.6f);
    [Designer] public Vector2 AnimationSpeedMinMax { get; set; } = new(5, 6);
    [Designer] public float ArcLength { get; set; } = 0.5f;
    [Designer] public SceneObject ExplosionCenter { get; set; } = null!;
    [Designer] public float WaterSurfaceYPos { get; set; } = -1;
    [Designer] public int FramesForExploseAllVoxels { get; set; } = 3;

    protected override void WhenEnabled() => Destructable.EnabledVoxelsChange += OnVoxelsEnabled;

    protected override void WhenDisabled() => Destructable.EnabledVoxelsChange -= OnVoxelsEnabled;

    /// <summary>Whether no saw has taken or discarded the voxel, which a spare taken by another piece is not.</summary>
    private bool IsLoose(Voxel voxel) =>
        voxel.IsLive() && !voxel.IsHarvested && voxel.Object.IsActiveSelf && voxel.Holder == Destructable;

    private void OnVoxelsEnabled(bool isEnabled)
    {
        if (!isEnabled || _isBoomPlayed)
            return;

        _isBoomPlayed = true;
        StartRoutine(Explode());
    }

    // A routine, so that a piece has no work in any frame before it breaks or after its last voxel has landed.
    private IEnumerator Explode()
    {
        var waiting = _spareVoxelLists.TryPop(out var voxels) ? voxels : [];
        Gather(Destructable.VoxelObject, waiting);
        foreach (var body in Destructable.VoxelObjects)
            Gather(body, waiting);

        var flights = _spareFlightLists.TryPop(out var spare) ? spare : new(waiting.Count);
        int perFrame = (int)MathF.Ceiling(waiting.Count / (float)Math.Max(FramesForExploseAllVoxels, 1));
        while (waiting.Count + flights.Count > 0)
        {
            yield return null;
            for (int i = 0; i < perFrame && waiting.RandomElement() is { } voxel; i++)
            {
                waiting.Remove(voxel);
                if (IsLoose(voxel))
                    flights.Add(Launch(voxel));
            }

            for (int i = flights.Count - 1; i >= 0; i--)
            {
                var flight = flights[i];
                if (IsLoose(flight.TweenObject) && !flight.Update(Clock.Delta))
                    continue;

                flights.RemoveAt(i);
                flight.Forget();
                _spareFlights.Push(flight);
            }
        }

        _spareVoxelLists.Push(waiting);
        _spareFlightLists.Push(flights);
    }

    private static void Gather(VoxelObject? body, List<Voxel> into)
    {
        for (int i = 0; body is not null && i < body.Voxels.Count; i++)
        {
            if (body.Voxels[i] is { } voxel)
                into.Add(voxel);
        }
    }

    private MoveToTransformTween<ParabolaMovement, Voxel> Launch(Voxel voxel)
    {
        var away = ExplosionCenter.DirectionTo(voxel.Object) * Dice.Range(PlanePowerMinMax.X, PlanePowerMinMax.Y);
        voxel.Object.LocalEuler = away * TiltPerUnit;
        var target = (voxel.Object.Position + away) with { Y = WaterSurfaceYPos };
        if (!_spareFlights.TryPop(out var flight))
            flight = new(new(ArcLength), Vector3.Zero, ArrivalDistance);

        flight.MovementType.ArcHeight = ArcLength;
        flight.StartTween(voxel, target, Dice.Range(AnimationSpeedMinMax.X, AnimationSpeedMinMax.Y), null, _land);
        return flight;
    }

    private void Land(Voxel voxel)
    {
        var saw = Destructable.OriginalObjectDestroyer.IfLive() as VoxelHarvester;
        if (saw?.Holder?.TryStore(voxel) != true)
            VoxelsInteractionsDirector.DrownInSea(voxel);
    }
}
