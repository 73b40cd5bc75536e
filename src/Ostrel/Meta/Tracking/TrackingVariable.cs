namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Names a tracked variable in content.</summary>
public sealed class TrackingVariable
{
    [Shorthand] public string Key { get; set; } = null!;

    /// <summary>The variable's record, made when missing; an empty one while tracking is switched off.</summary>
    public VariableData GetData()
    {
        if (VariableTracker.TryGetData(Key, out var data))
            return data;

        VariableTracker.BindKey(Key);
        return VariableTracker.Datas.GetValueOrDefault(Key);
    }
}
