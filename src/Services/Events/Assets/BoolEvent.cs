namespace Quorvel.Services.Events.Assets;

/// <summary>An event asset that carries a flag: the raiser's, or its own.</summary>
public sealed class BoolEvent : UtilsGameEventBase<bool>
{
    [Designer] private bool _value;

    public void Invoke() => Invoke(_value);
}

/// <summary>Hears a <see cref="BoolEvent"/>.</summary>
public sealed class BoolListener : GameEventListenerBase<bool, BoolEvent, EventList<bool>>;
