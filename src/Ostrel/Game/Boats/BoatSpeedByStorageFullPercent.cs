using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Slows the boat by how full its hold is.</summary>
public sealed class BoatSpeedByStorageFullPercent : SceneComponent, IBoatMovementBuff
{
    [Designer] private ResourcesContainer _resourcesContainer = null!;
    [Designer] private Data[] _settings = [];

    public void CalculateSpeed(ref float speed, ref float angularSpeed)
    {
        if (GetDataByPercent((float)_resourcesContainer.Count / _resourcesContainer.Capacity.Size) is not { } data)
            return;

        speed *= data.SpeedPercent / 100;
        angularSpeed *= data.AngularSpeedPercent / 100;
    }

    /// <summary>The last record whose range holds that share of a full hold, if any does.</summary>
    public Data? GetDataByPercent(float percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        Data? found = null;
        foreach (var data in _settings)
            if (data.StorageFillRange.X / 100 <= percent && percent <= data.StorageFillRange.Y / 100)
                found = data;
        return found;
    }

    /// <summary>The speeds for one range of fill, all in percent.</summary>
    public sealed class Data
    {
        public Vector2 StorageFillRange;
        public float SpeedPercent;
        public float AngularSpeedPercent;
    }
}
