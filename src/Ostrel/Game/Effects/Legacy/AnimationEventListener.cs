namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Passes the named events of an animation on to code.</summary>
public sealed class AnimationEventListener : SceneComponent
{
    public event Action<AnimEventEnum>? EventInvoked;

    public void Invoke(string eventName)
    {
        // Parsing alone would also accept a number.
        if (Enum.IsDefined(typeof(AnimEventEnum), eventName))
            EventInvoked?.Invoke(Enum.Parse<AnimEventEnum>(eventName));
    }
}

/// <summary>The moments of an animation that code can listen for.</summary>
public enum AnimEventEnum { Shoot }
