namespace Quorvel.Foundation.Tests;

/// <summary>A component that does nothing, for tests that need any.</summary>
public sealed class Marker : SceneComponent;
