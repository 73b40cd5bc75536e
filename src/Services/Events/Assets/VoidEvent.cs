namespace Quorvel.Services.Events.Assets;

/// <summary>An event asset that carries nothing.</summary>
public sealed class VoidEvent : UtilsGameEventBase<UtilsVoid>
{
    public void Invoke() => Invoke(default);
}

/// <summary>The payload of a <see cref="VoidEvent"/>.</summary>
public readonly struct UtilsVoid;

/// <summary>A designer's callbacks for a <see cref="VoidEvent"/>.</summary>
public sealed class UtilsVoidCallbackEvent : EventList<UtilsVoid>;

/// <summary>Hears a <see cref="VoidEvent"/>.</summary>
public sealed class VoidListener : GameEventListenerBase<UtilsVoid, VoidEvent, UtilsVoidCallbackEvent>;

/// <summary>Raises a <see cref="VoidEvent"/>.</summary>
public sealed class UtilsVoidSender : GameEventSender<UtilsVoid, VoidEvent>;
