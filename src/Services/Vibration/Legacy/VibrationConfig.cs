using Quorvel.Foundation.Configuration;

namespace Quorvel.Services.Vibration.Legacy;

/// <summary>Chooses the service behind <see cref="VibrationManager"/>.</summary>
public sealed class VibrationConfig : ObjectConfig<VibrationConfig>
{
    [Designer] public IVibrationService? Service { get; set; }
}
