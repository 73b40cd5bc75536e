/*
 * Moves an object and those below it through states of keyframes. Play, triggers, parameters and
 * the queue all lead to Enter, which hands the clip's keys to the shared channels and lists the
 * animator on the static roster. From there StepAll reaches TryAdvance and Advance, which move the
 * time on, pose the channels, raise due events and pick what follows. An animator with nothing
 * left to play drops out until Wake lists it again.
 */
namespace Quorvel.Engine.Animation;

/// <summary>Plays named states of keyframes on its object and those below it. It starts in the first.</summary>
public sealed class Animator : SceneComponent
{
    private const float DefaultFade = 0.3f;

    /// <summary>
    /// The result of each step is kept in _isListed, which Wake checks so as not to add an animator
    /// that is still listed.
    /// </summary>
    private static readonly Roster<Animator> _playing =
        new(animator => animator._isListed = animator.TryAdvance());

    [Designer] private readonly Dictionary<string, AnimationState> _states = [];
    [Designer] private bool _realTime;

    private readonly Dictionary<string, int> _parameters = [];
    /// <summary>
    /// The clips share one channel per property of an object, so a new state can fade from whatever
    /// the last one showed.
    /// </summary>
    private readonly Dictionary<(SceneObject, ChannelKind), Channel> _channels = [];
    private readonly Queue<(Clip Clip, float Fade)> _queue = [];
    private Clip[]? _clips;
    private Clip? _current;
    private float _time;
    private float _fadeLength;
    private float _fadeTime;
    private int _nextEvent;
    /// <summary>
    /// Goes up when a state starts or the animator is disabled. Comparing clips instead would miss
    /// a restart of the same one.
    /// </summary>
    private int _entries;
    private bool _isListed;

    [Designer] public float Speed { get; set; } = 1;

    public string? State => _current?.Name;

    /// <summary>False while it holds the last pose of a state, which costs nothing.</summary>
    public bool IsPlaying { get; private set; }

    private Clip[] Clips => _clips ??= MakeClips();

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds = DefaultFade)
    {
        _queue.Clear();
        Enter(Find(state), seconds);
    }

    /// <summary>Fades to a state when the current one, or its current lap, and all queued before have ended.</summary>
    public void QueueCrossFade(string state, float seconds = DefaultFade)
    {
        if (IsPlaying)
            _queue.Enqueue((Find(state), seconds));
        else
            CrossFade(state, seconds);
    }

    /// <summary>Starts the first state with this trigger whose test holds, unless it is playing already.</summary>
    public void SetTrigger(string trigger)
    {
        // The first match decides, even if it is playing and nothing happens. One that only holds
        // its last pose is started again.
        foreach (var clip in Clips)
        {
            if (clip.State.Trigger != trigger || !clip.Holds(_parameters))
                continue;

            if (clip != _current || !IsPlaying)
                Enter(clip);
            return;
        }
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value)
    {
        if (_parameters.GetValueOrDefault(parameter) == value)
            return;

        _parameters[parameter] = value;
        if (_current is null)
            return;

        // When no test holds any more, a state that follows parameters gives way to the first,
        // while others play on. If the current state needs "Move = 1", setting Move to 0 leads to
        // Clips[0].
        var wanted = ChosenByParameters() ?? (_current.FollowsParameters ? Clips[0] : _current);
        if (wanted != _current)
            Enter(wanted);
    }

    internal static void StepAll() => _playing.Step();

    protected override void Bake()
    {
        foreach (var state in _states.Values)
        {
            if (state.Next is { } next && !_states.ContainsKey(next))
                throw new InvalidOperationException($"there is no state '{next}' to go on with");
        }
    }

    protected override void WhenEnabled()
    {
        // Disabling clears _current, so a state found here was entered beforehand and keeps its
        // time.
        if (_current is not null)
            Wake();
        else if (Clips.Length > 0)
            Enter(ChosenByParameters() ?? Clips[0], 0);
    }

    protected override void WhenDisabled()
    {
        (_current, IsPlaying) = (null, false);
        _queue.Clear();
        _entries++;
    }

    private Clip Find(string state)
    {
        foreach (var clip in Clips)
            if (clip.Name == state)
                return clip;

        throw new ArgumentException($"The animator of {Object.Name} has no state {state}.");
    }

    private Clip? ChosenByParameters()
    {
        foreach (var clip in Clips)
            if (clip.FollowsParameters && clip.Holds(_parameters))
                return clip;

        return null;
    }

    private Clip[] MakeClips()
    {
        var clips = new Clip[_states.Count];
        int next = 0;
        foreach (var (name, state) in _states)
            clips[next++] = new Clip(name, state, Object, _channels);

        return clips;
    }

    private void Enter(Clip clip, float? fade = null)
    {
        (_current, _time, _nextEvent) = (clip, 0, 0);
        (_fadeLength, _fadeTime) = (fade ?? clip.State.Fade, 0);
        _entries++;
        // BeginFade also clears the channel's keys, so it must run before the new ones are set.
        // Channels without keys in this clip go back to rest.
        foreach (var channel in _channels.Values)
            channel.BeginFade();
        foreach (var keys in clip.Keys)
            keys.Channel.Keys = keys;
        Wake();
    }

    private void Wake()
    {
        IsPlaying = true;
        if (!_isListed)
            _playing.Add(this);
        _isListed = true;
    }

    private bool TryAdvance()
    {
        if (!IsRunning || !IsPlaying)
            return false;

        try
        {
            Advance(_current!, Speed * Clock.DeltaIn(_realTime));
        }
        catch (Exception exception)
        {
            IsPlaying = false;
            Log.Error(exception, this);
        }

        return IsPlaying;
    }

    private void Advance(Clip clip, float seconds)
    {
        _time += seconds;
        _fadeTime += seconds;
        // A length of 0 would never leave the loop below, and a queued state has to end the
        // looping after this lap.
        bool loops = clip is { State.Loop: true, Length: > 0 } && _queue.Count == 0;
        // With a length of 2, a time of 2.2 first raises what is left of the lap, then goes on at
        // 0.2 from the first event.
        while (loops && _time >= clip.Length)
        {
            if (!RaiseEvents(clip))
                return;
            (_time, _nextEvent) = (_time - clip.Length, 0);
        }

        int entry = _entries;
        // A quarter of the way through a fade this is 0.25; a fade of 0 seconds gives 1 without a
        // division.
        float fade = _fadeTime < _fadeLength ? _fadeTime / _fadeLength : 1;
        foreach (var channel in _channels.Values)
            channel.Pose(_time, fade);
        // Nothing follows until the fade is over, so a clip shorter than its fade holds its last
        // keys until then.
        if (entry != _entries || !RaiseEvents(clip) || loops || _time < clip.Length || fade < 1)
            return;

        // The queue goes first. Otherwise a state with a Next yields to one whose parameters hold,
        // and only then to Next itself.
        if (_queue.TryDequeue(out var queued))
            Enter(queued.Clip, queued.Fade);
        else if (clip.State.Next is { } next)
            Enter(ChosenByParameters() ?? Find(next));
        else
            IsPlaying = false;
    }

    /// <summary>False when a listener has ended the clip, by starting a state or switching the animator off.</summary>
    private bool RaiseEvents(Clip clip)
    {
        int entry = _entries;
        // The index moves on before the call, so the 0 that Enter sets is not overwritten when a
        // listener starts a state.
        while (entry == _entries && _nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Calls.Invoke();

        return entry == _entries;
    }
}
