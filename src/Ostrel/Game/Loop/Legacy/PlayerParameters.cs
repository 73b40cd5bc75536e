namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>A developer's switches for the player.</summary>
public sealed class PlayerParameters
{
    public bool GodMode;
}
