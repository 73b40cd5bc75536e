using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Animation;

internal enum ChannelKind { Position, Rotation, Scale, Opacity, Active }

/// <summary>One animated property of one object. Every kind is held as a vector, so that all blend alike.</summary>
internal sealed class Channel
{
    private readonly SceneObject _target;
    private readonly ChannelKind _kind;
    private readonly IFadeable? _fadeable;
    private readonly Vector3 _rest;
    private (Quaternion Rotation, Vector3 Scale) _placement;
    private Vector3 _shown;
    private Vector3 _fadeStart;

    public Channel(SceneObject target, ChannelKind kind)
    {
        (_target, _kind) = (target, kind);
        if (kind == ChannelKind.Opacity)
        {
            _fadeable = target.Get<IFadeable>()
                ?? throw new InvalidOperationException($"{target.Name} has nothing whose opacity can be animated.");
        }

        _shown = _rest = kind switch
        {
            ChannelKind.Scale => Vector3.One,
            ChannelKind.Opacity => new(_fadeable!.Opacity),
            ChannelKind.Active => new(target.IsActiveSelf ? 1 : 0),
            _ => Vector3.Zero,
        };
    }

    /// <summary>The keys that drive it now; with none it returns to rest.</summary>
    public Keyframes? Keys { get; set; }

    public void BeginFade() => (_fadeStart, Keys) = (_shown, null);

    public void Pose(float time, float fade)
    {
        // What is at rest is left alone, so that code may move whatever the current state does not.
        if (!_target.IsLive() || (Keys is null && _shown == _rest))
            return;

        var value = Keys?.At(time) ?? _rest;
        if (fade < 1 && _kind != ChannelKind.Active)
        {
            var way = value - _fadeStart;
            if (_kind == ChannelKind.Rotation)
                way -= Vector3.Round(way / 360) * 360;
            value -= way * (1 - fade);
        }

        Show(value);
    }

    private void Show(Vector3 value)
    {
        if (_shown == _rest)
            _placement = (_target.LocalRotation, _target.LocalScale);

        // The position goes by differences, because layouts move the same object.
        var moved = value - _shown;
        _shown = value;
        switch (_kind)
        {
            case ChannelKind.Position: _target.LocalPosition += moved; break;
            case ChannelKind.Rotation: _target.LocalRotation = _placement.Rotation * Quaternion.FromEuler(value); break;
            case ChannelKind.Scale: _target.LocalScale = _placement.Scale * value; break;
            case ChannelKind.Opacity: _fadeable!.Opacity = Math.Clamp(value.X, 0, 1); break;
            case ChannelKind.Active: _target.SetActive(value.X > 0); break;
        }
    }
}

/// <summary>Values in time order, eased from one to the next, or held until the next when there is no ease.</summary>
internal sealed class Keyframes(Channel channel, (float Time, Vector3 Value)[] keys, Ease? ease)
{
    public Channel Channel => channel;

    public float End => keys[^1].Time;

    public Vector3 At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || ease is null)
            return from.Value;

        var to = keys[next];
        return Vector3.Lerp(from.Value, to.Value, ease.Value.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }
}
