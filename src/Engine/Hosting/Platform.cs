using System.Reflection;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.Hosting;

/// <summary>Everything the engine is handed from outside, so that it runs the same with and without a window.</summary>
public sealed record Platform
{
    /// <summary>The code that content may name and whose start-up hooks run.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required ContentSource Content { get; init; }

    /// <summary>Where everything that is kept between runs goes.</summary>
    public required string DataDirectory { get; init; }

    public InputDevice Input { get; init; } = new();
    public Random Random { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Action<LogEntry>? Logged { get; init; }

    /// <summary>What the sound card plays; without one the game is silent.</summary>
    public SoundMixer? Mixer { get; init; }

    /// <summary>
    /// Shows an address in the player's browser, and tells in time whether one opened it. While a browser has it open,
    /// the answer may never come.
    /// </summary>
    public Func<Uri, Task<bool>>? Browse { get; init; }
}
