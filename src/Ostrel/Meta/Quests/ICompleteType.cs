using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Measures a quest from its variable's record at the start and now.</summary>
public interface ICompleteType
{
    float TargetScore { get; }

    float StartValue(VariableData startData, VariableData currentData);
    float Value(VariableData startData, VariableData currentData);
    float Progress(VariableData startData, VariableData currentData) => Value(startData, currentData) / TargetScore;
}

/// <summary>Counts what was gained, or what was lost, since the quest was given.</summary>
public sealed class GetScore : ICompleteType
{
    [Designer] public bool IsPositiveOrNegative { get; private set; } = true;
    [Designer] public float TargetScore { get; private set; }

    public float StartValue(VariableData startData, VariableData currentData) => 0;

    public float Value(VariableData startData, VariableData currentData) => IsPositiveOrNegative
        ? currentData.AddValue - startData.AddValue
        : currentData.ReducedValue - startData.ReducedValue;
}

/// <summary>Counts the highest value ever reached, from zero or from the peak when the quest was given.</summary>
public sealed class PeakScore : ICompleteType
{
    [Designer] private bool _isAttachedToStartScore;

    [Designer] public float TargetScore { get; private set; }

    public float StartValue(VariableData startData, VariableData currentData) =>
        _isAttachedToStartScore ? startData.MaxValue : 0;

    public float Value(VariableData startData, VariableData currentData) =>
        currentData.MaxValue - StartValue(startData, currentData);
}
