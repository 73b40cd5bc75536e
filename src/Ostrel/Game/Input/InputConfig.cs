using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Input;

/// <summary>The gesture that a level is controlled with.</summary>
public enum ControlType { Taps, LeftRigthSwipe, UpDownSwipe, SwipeTorsion }

/// <summary>What all input providers share.</summary>
public sealed class InputConfig : ObjectConfig<InputConfig>
{
    [Designer] public float Sensetivity { get; set; } = 1;
    [Designer] public ControlType Type { get; set; }
}
