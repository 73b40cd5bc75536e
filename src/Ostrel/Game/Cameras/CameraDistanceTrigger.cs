using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>A zone in which the camera stands nearer or further. Leaving any zone ends them all.</summary>
public sealed class CameraDistanceTrigger : PlayerBoatTrigger
{
    [Designer] public float CameraDistanceOffsetMultiply { get; set; } = 1;

    protected override void BoatEntered(Boat boat) => Apply(CameraDistanceOffsetMultiply);

    protected override void BoatExit(Boat boat) => Apply(1);

    // The camera outlives the level, and a boat that is unloaded never leaves.
    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (CollidedPlayerBoat is not null)
            Apply(1);
    }

    private static void Apply(float factor) => CameraTriggerOffsetEffector.Instance.IfLive()?.MultiplyValue = factor;
}
