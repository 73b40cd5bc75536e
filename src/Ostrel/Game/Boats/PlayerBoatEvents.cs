namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Lets content answer the coming and going of the player's boat.</summary>
public sealed class PlayerBoatEvents : PlayerBoatTrigger<PlayerBoatEvents>
{
    [Designer] private readonly EventList _onEntered = new();
    [Designer] private readonly EventList _onExited = new();

    protected override void BoatEntered(Boat boat) => _onEntered.Invoke();

    protected override void BoatExit(Boat boat) => _onExited.Invoke();
}
