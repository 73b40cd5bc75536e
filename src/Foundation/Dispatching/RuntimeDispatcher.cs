namespace Quorvel.Foundation.Dispatching;

/// <summary>Hosts routines that must outlive scene loads and the objects that started them.</summary>
public sealed class RuntimeDispatcher : SceneComponent
{
    public static RuntimeDispatcher Instance { get; private set; } = null!;

    protected override void WhenCreated() => Instance = this;

    [StartUp(StartUpPhase.BeforeFirstScene, Residents.StartUpOrder)]
    private static void CreateUpdater() => Residents.Create<RuntimeDispatcher>("Runtime Dispatcher");
}
