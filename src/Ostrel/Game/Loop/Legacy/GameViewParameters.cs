using Quorvel.Ostrel.UI.Visuals.Legacy;

namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>The sky and the fog of one view of the game.</summary>
public sealed class GameViewParameters
{
    public SkyParameters Sky = new();
    public FogParameters Fog = new();
}
