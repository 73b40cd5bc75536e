using Quorvel.Foundation.Configuration;

namespace Quorvel.Services.Vibration.Legacy;

/// <summary>Harvest vibration settings that nothing reads; <see cref="GameVibrationManager"/> has its own.</summary>
public sealed class VibrationConfigNew : ObjectConfig<VibrationConfigNew>
{
    [Designer] public int MilisecondOfVibrateForVoxelHarvesting { get; set; } = 5;
    [Designer] public float VibrationMinTime { get; set; } = 0.16f;
}
