using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Whether variables are tracked, and whether each change is saved at once.</summary>
public sealed class AnalyticsConfig : ObjectConfig<AnalyticsConfig>
{
    [Designer] private bool _isAutoSave = true;

    [Designer] public bool EnableVariableTracking { get; set; } = true;

    public bool IsAutoSave => EnableVariableTracking && _isAutoSave;
}
