using Quorvel.Foundation.Singletons;

namespace Quorvel.Ostrel.Game.Levels.Legacy;

/// <summary>Marks the runner, ahead of whom the track is laid.</summary>
public sealed class LevelFocusPoint : SceneSingleton<LevelFocusPoint>;
