namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>Passes on the end of a house's build animation.</summary>
public sealed class BuildingBuildAnimation : SceneComponent
{
    [Designer] public EventList Event { get; private set; } = new();

    public void A_CompletedFixAnimation() => Event.Invoke();
}
