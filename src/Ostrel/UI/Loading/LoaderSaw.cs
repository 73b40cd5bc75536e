using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.UI.Loading;

/// <summary>Marks a decoration of the loading screen, which steps aside while consent is asked.</summary>
public sealed class LoaderSaw : ExtendedSceneComponent<LoaderSaw>;
