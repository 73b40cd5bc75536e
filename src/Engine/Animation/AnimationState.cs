using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Animation;

/// <summary>One thing an <see cref="Animator"/> can play, and when it does.</summary>
public sealed class AnimationState
{
    /// <summary>The trigger that starts it.</summary>
    public string? Trigger;

    /// <summary>A test of the parameters, such as "InSquad and not IsSwim and Attack mode = 1".</summary>
    public string? When;

    /// <summary>The state that follows; with none, the last pose is held.</summary>
    public string? Next;

    public bool Loop;

    /// <summary>Seconds over which the pose before it blends into it.</summary>
    public float Fade;

    /// <summary>Seconds; never less than the time of the last key or event.</summary>
    public float Length;

    public List<AnimationTrack> Tracks = [];

    /// <summary>What to call, by the second at which to call it.</summary>
    public Dictionary<float, EventList> Events = [];
}

/// <summary>Keys, by their second, for one object. Placement keys are relative to its placement at rest.</summary>
public sealed class AnimationTrack
{
    /// <summary>With none, the animator's own object.</summary>
    public SceneObject? Target;

    public Ease Ease = Ease.InOutSine;
    public Dictionary<float, Vector3>? Position;
    public Dictionary<float, Vector3>? Rotation;
    public Dictionary<float, Vector3>? Scale;
    public Dictionary<float, float>? Opacity;
    public Dictionary<float, bool>? Active;
}
