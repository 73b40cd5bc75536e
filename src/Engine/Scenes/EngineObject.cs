using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine.Scenes;

/// <summary>An object, a component or an asset. Once destroyed it stays a valid reference and key.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame. Asking twice is harmless.</summary>
    public abstract void Destroy();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Treats a missing and a destroyed reference alike.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? IfLive<T>(this T? target) where T : EngineObject => target.IsLive() ? target : null;
}
