namespace Quorvel.Ostrel.Meta.Funnel.Legacy;

/// <summary>A step for an input lesson, which the game lacks: it never completes and is not in the funnel.</summary>
public sealed class ShowInputTutorialState : FTUEState
{
    public override void Start() { }
}
