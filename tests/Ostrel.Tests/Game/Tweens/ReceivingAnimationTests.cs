/*
 * Checks the flights by which a receiver takes in parcels: their path and timing, and what happens
 * when one is stopped, destroyed or fails. A parcel is handed to PlayAnimation, the host runs for
 * a set time, and the arrival callback collects landed parcels in order. Most checks rest on the
 * flight's length of one second.
 */
using Quorvel.Ostrel.Game.Tweens;

namespace Quorvel.Ostrel.Tests.Game.Tweens;

public sealed class ReceivingAnimationTests : IDisposable
{
    private static readonly Vector3 Slot = new(10, 0, 0);

    private readonly TestHost _game = new();
    private readonly List<Parcel> _arrived = [];
    private readonly Receiver _receiver;

    /// <summary>
    /// At speed 10 a flight over the 10 units to Slot takes one second, so 0.5 seconds is halfway.
    /// </summary>
    public ReceivingAnimationTests() => _receiver = _game.Add<Receiver>(receiver => receiver.Speed = 10);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flight_arcs_keeps_its_pace_and_lands_on_a_slot_that_has_moved()
    {
        var parcel = _game.Add<Parcel>();
        var slot = Slot;
        _receiver.Object.Forward = Vector3.Left;
        _receiver.PlayAnimation(parcel, () => slot, isLookAtForward: true, _arrived.Add);
        _game.Run(0.5f);
        Assert.InRange(Vector3.Distance(new(5, 10, 0), parcel.Object.Position), 0, 0.001f);

        // The slot is now much farther off, yet the flight must end within its original second, at
        // the slot's new place.
        slot = new Vector3(0, 0, 50);
        _game.Run(0.5f);
        Assert.Equal([parcel], _arrived);
        Assert.Equal(slot, parcel.Object.Position);
        Assert.Equal(-1, parcel.Object.Forward.X, 0.001f);
    }

    /// <summary>
    /// Parcel and target are both at zero, so the time would be 0/5 or 0/0. The flight must report
    /// its end and leave a real position, not NaN.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 0.1f)]
    public void A_flight_of_no_length_arrives_at_once(float speed, float delta)
    {
        var parcel = _game.Add<Parcel>();
        var tween = new MoveToTransformTween<ParabolaMovement, Parcel>(new(1), Vector3.Zero, 0.2f);
        tween.StartTween(parcel, _receiver.Object, speed);

        Assert.True(tween.Update(delta));
        Assert.Equal(Vector3.Zero, parcel.Object.Position);
    }

    [Fact]
    public void A_destroyed_or_stopped_flight_is_dropped_and_the_others_arrive()
    {
        Parcel[] parcels = [Send(), Send(), Send()];
        _game.Run(0.5f);
        parcels[0].Object.Destroy();
        _receiver.StopAnimation(parcels[1]);
        _game.Run(0.5f);

        Assert.Equal([parcels[2]], _arrived);
        // Stopped after half a second at speed 10, the parcel stays at 5.
        Assert.Equal(5, parcels[1].Object.Position.X, 0.001f);
    }

    [Fact]
    public void A_failing_arrival_is_logged_once_and_the_others_arrive()
    {
        // The failing parcel is sent first, so its exception comes up before the other one is
        // handled.
        _receiver.PlayAnimation(_game.Add<Parcel>(), Slot, false, _ => throw new InvalidOperationException());
        var parcel = Send();
        _game.Run(1.1f);

        Assert.Single(_game.TakeErrors());
        Assert.Equal([parcel], _arrived);
    }

    [Fact]
    public void A_disabled_receiver_pauses_its_flights_and_attaches_newcomers_at_once()
    {
        var flying = Send();
        _receiver.Enabled = false;
        var late = Send();
        // Twice the length of a flight, so the first parcel would have landed had it not been
        // paused.
        _game.Run(2);
        Assert.Equal([late], _arrived);
        Assert.Equal((_receiver.Object, Vector3.Zero), (late.Object.Parent, late.Object.Position));

        _receiver.Enabled = true;
        _game.Run(1);
        Assert.Equal([late, flying], _arrived);
    }

    private Parcel Send()
    {
        var parcel = _game.Add<Parcel>();
        _receiver.PlayAnimation(parcel, Slot, isLookAtForward: false, _arrived.Add);
        return parcel;
    }

    private sealed class Parcel : SceneComponent;

    private sealed class Receiver : ReceivingAnimation<Parcel>;
}
