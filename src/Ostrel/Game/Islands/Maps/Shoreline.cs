using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>
/// Moves the surf inland when its piece goes, and bares the sides of its neighbours. Pieces that the sea does not touch
/// draw neither.
/// </summary>
public sealed class Shoreline : SceneComponent
{
    [Designer] public Foam[] Inland { get; set; } = [];

    protected override void WhenDisabled()
    {
        foreach (var foam in Inland)
        {
            foam.Enabled = true;
            foam.Object.Require<ModelRenderer>().BuriedUpTo = 0;
        }
    }
}
