namespace Quorvel.Services.Events.Toolkit;

/// <summary>An event asset that carries nothing.</summary>
public sealed class VoidGameEvent : GameEventBase<Void>
{
    public void Invoke() => Invoke(default);
}

/// <summary>The payload of a toolkit event that carries nothing.</summary>
public readonly struct Void;

/// <summary>A designer's callbacks for a <see cref="VoidGameEvent"/>.</summary>
public sealed class VoidCallbackEvent : EventList<Void>;
