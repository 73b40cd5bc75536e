/*
 * Remembers which voxel densities the saws have lately cut, one timed entry for each, and scales
 * the boat's speeds while any entry lives. Harvest events add or renew entries, physics steps age
 * them out, and CalculateSpeed reads them whenever the movement asks for its speed.
 */
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Slows the boat for a moment after each voxel that its saws take.</summary>
public sealed class BoatSpeedByHarvesting : SceneComponent, IBoatMovementBuff
{
    private readonly List<HarvestionData> _datas = new(10);

    /// <summary>Bounds, times 180, for the cosine between the forward axis and a voxel that counts.</summary>
    [Designer] public Vector2 HarvestingAngle { get; set; }

    /// <summary>The share of its speed that the boat keeps at worst.</summary>
    [Designer] public float OnHarvestingSpeedPercent { get; set; }

    [Designer] public float HarvestingDampingTime { get; set; }
    [Designer] public Boat Boat { get; set; } = null!;

    public void CalculateSpeed(ref float speed, ref float angularSpeed)
    {
        var saws = Boat.HarvesterManager;
        if (saws.IsInfinityPower)
            return;

        // The density that damps least at the present power decides, not the sum of them. With no
        // entries this stays 0 and the speeds are left alone.
        float easiest = 0;
        foreach (var data in _datas)
            easiest = Math.Max(easiest, 1 - data.DensityData.DampingPercentByPower.Evaluate(saws.Power));
        if (easiest <= 0)
            return;

        // With a worst share of 0.4 and a damping of 0.75, easiest is 0.25 and the boat keeps 0.4
        // + 0.6 * 0.25 = 0.55 of both speeds.
        float kept = float.Lerp(OnHarvestingSpeedPercent, 1, Math.Min(easiest, 1));
        speed *= kept;
        angularSpeed *= kept;
    }

    protected override void WhenCreated()
    {
        foreach (var saw in Boat.HarvesterManager.AllHarvesters)
            saw.Harvested += OnHarvested;
    }

    protected override void EveryPhysicsStep()
    {
        for (int i = 0; i < _datas.Count; i++)
        {
            _datas[i].Timer.Update(Clock.Delta);
            // Stepping back keeps the entry that slides into this place from being skipped.
            if (_datas[i].Timer.IsFinish())
                _datas.RemoveAt(i--);
        }
    }

    private void OnHarvested(Voxel voxel)
    {
        var hull = Boat.Movement.Object;
        // The bounds are compared with a cosine, not an angle: a bound of 90 means 0.5, which is
        // 60 degrees off the forward axis.
        float cosine = Vector3.Dot((voxel.Object.Position - hull.Position).Normalized, hull.Forward);
        if (cosine < HarvestingAngle.X / 180 || cosine > HarvestingAngle.Y / 180)
            return;

        if (voxel.VoxelDensityData is not { } density)
        {
            Log.Warning("voxel dont have a density settings!", voxel);
            return;
        }

        // Renewing the entry keeps one per density, however many voxels are cut.
        foreach (var data in _datas)
        {
            if (data.DensityData == density)
            {
                data.Timer.Reload();
                return;
            }
        }

        _datas.Add(new HarvestionData(density, new Timer(HarvestingDampingTime)));
    }

    private readonly record struct HarvestionData(VoxelDensitySO DensityData, Timer Timer);
}
