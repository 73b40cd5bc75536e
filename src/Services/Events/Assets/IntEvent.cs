namespace Quorvel.Services.Events.Assets;

/// <summary>An event asset that carries a number: the raiser's, or its own.</summary>
public sealed class IntEvent : UtilsGameEventBase<int>
{
    [Designer] private int _value;

    public void Invoke() => Invoke(_value);
}

/// <summary>Hears an <see cref="IntEvent"/>.</summary>
public sealed class IntListener : GameEventListenerBase<int, IntEvent, EventList<int>>;
