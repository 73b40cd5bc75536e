namespace Quorvel.Services.Triggers;

/// <summary>A value as an asset, which everything that points at it shares.</summary>
public abstract class GameVariableBase<T> : DataAsset where T : struct
{
    [Designer] public T Value { get; set; }
}

/// <summary>A shared float.</summary>
public sealed class FloatVariable : GameVariableBase<float>;

/// <summary>A shared integer.</summary>
public sealed class IntVariable : GameVariableBase<int>;
