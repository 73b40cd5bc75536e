using System.Buffers;

namespace Quorvel.Engine.Rendering;

/// <summary>Throws out small cubes: splashes, smoke, sparks. When not playing it costs nothing.</summary>
public sealed class ParticleEmitter : SceneComponent
{
    private static readonly Roster<ParticleEmitter> _busy = new(emitter => emitter._isListed = emitter.Advance());

    [Designer] private bool _playOnEnable = true;
    [Designer] private float _duration;
    [Designer] private bool _loop;
    [Designer] private bool _destroyWhenDone;
    [Designer] private int _maxParticles = 1000;

    // Particles by the second of the run at which they appear.
    [Designer] private readonly Dictionary<float, int> _bursts = [];

    [Designer] private EmitterShape _shape;
    [Designer] private Vector3 _area;
    [Designer] private Vector3 _direction = Vector3.Up;
    [Designer] private float _spread = 30;

    // Each particle draws its value from between the two numbers.
    [Designer] private Vector2 _speed = new(2, 4);
    [Designer] private Vector2 _lifetime = new(0.5f, 1);
    [Designer] private Vector2 _size = new(0.1f, 0.2f);

    [Designer] private Color[] _colors = [Color.White];
    [Designer] private Color? _endColor;
    [Designer] private Curve? _sizeOverLife;
    [Designer] private float _gravity;
    [Designer] private float _drag;
    [Designer] private float _spin = 180;
    [Designer] private bool _unlit;

    // Lent while the emitter plays, so that the short-lived copies of an effect take their room from one another.
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;
    private bool _isListed;

    /// <summary>Particles per second while it emits.</summary>
    [Designer] public float Rate { get; set; }

    /// <summary>Whether particles move along with the object, or stay behind in the world.</summary>
    [Designer] public bool IsLocal { get; private set; }

    /// <summary>Off when another component shows the particles in a way of its own.</summary>
    [Designer] public bool DrawsCubes { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>The live particles, oldest first, to read and change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts a run from its beginning; the particles of earlier runs live on.</summary>
    public void Play()
    {
        (_time, IsEmitting) = (0, true);
        Wake();
    }

    /// <summary>Ends the run; the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (int i = Math.Min(count, _maxParticles - _count); i > 0; i--)
            Emit(MakeParticle());
    }

    /// <summary>Adds a particle, unless the emitter is full.</summary>
    public void Emit(in Particle particle)
    {
        if (_count < _maxParticles)
        {
            if (_count == _particles.Length)
                Enlarge();
            _particles[_count++] = particle;
        }

        Wake();
    }

    /// <summary>Picks a particle as the emitter would, for the caller to change and emit.</summary>
    public Particle MakeParticle()
    {
        var (place, direction) = PickStart();
        float lifetime = Pick(_lifetime);
        return new Particle
        {
            Position = IsLocal ? place : Object.ToWorld(place),
            Velocity = (IsLocal ? direction : Object.Rotation * direction) * Pick(_speed),
            Size = new Vector3(Pick(_size)),
            Color = _colors[Dice.Range(0, _colors.Length)],
            Spin = PickInCube() * _spin,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }

    internal static void StepAll() => _busy.Step();

    internal static void DrawAll(DrawList list)
    {
        foreach (var emitter in _busy)
        {
            if (emitter.DrawsCubes)
                emitter.Draw(list);
        }
    }

    protected override void WhenEnabled()
    {
        if (_playOnEnable)
            Play();
        else if (IsPlaying)
            Wake();
    }

    protected override void WhenDisabled()
    {
        Stop();
        _count = 0;
        GiveBackRoom();
    }

    /// <summary>As many as a run has alive at once, so that the room is taken at its size rather than grown to it.</summary>
    private int ExpectedCount
    {
        get
        {
            int count = (int)MathF.Ceiling(Rate * _lifetime.Y);
            foreach (var (_, burst) in _bursts)
                count += burst;

            return count;
        }
    }

    private static float Pick(Vector2 range) => Dice.Range(range.X, range.Y);

    private static Vector3 PickInCube() => new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));

    private (Vector3 Place, Vector3 Direction) PickStart()
    {
        var axis = _direction.Normalized;
        var aside = Vector3.Cross(axis, Dice.OnSphere).Normalized;
        float widest = MathF.Cos(_spread * Scalar.RadiansPerDegree);
        float along = _shape == EmitterShape.Ring ? widest : Dice.Range(widest, 1);
        var place = _shape switch
        {
            EmitterShape.Ring => aside,
            EmitterShape.Sphere => Dice.InSphere,
            _ => PickInCube(),
        };
        return (place * _area / 2, axis * along + aside * MathF.Sqrt(1 - along * along));
    }

    private void Wake()
    {
        if (!_isListed)
            _busy.Add(this);
        _isListed = true;
    }

    private void Enlarge()
    {
        int wanted = _count == 0 ? Math.Max(1, ExpectedCount) : _count * 2;
        var larger = ArrayPool<Particle>.Shared.Rent(Math.Min(_maxParticles, wanted));
        Particles.CopyTo(larger);
        GiveBackRoom();
        _particles = larger;
    }

    private void GiveBackRoom()
    {
        if (_particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(_particles);
        _particles = [];
    }

    private bool Advance()
    {
        if (!IsRunning)
            return false;

        Move(Clock.Delta);
        if (IsEmitting)
            Run(Clock.Delta);
        if (IsPlaying)
            return true;

        GiveBackRoom();
        if (_destroyWhenDone)
            Object.Destroy();
        return false;
    }

    private void Move(float seconds)
    {
        var fall = Vector3.Down * _gravity * seconds;
        if (IsLocal)
            fall = Object.Rotation.Inverted * fall;
        float keptSpeed = MathF.Exp(-_drag * seconds);

        var particles = Particles;
        int alive = 0;
        foreach (ref var particle in particles)
        {
            particle.RemainingLifetime -= seconds;
            particle.Velocity = particle.Velocity * keptSpeed + fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.RemainingLifetime > 0)
                particles[alive++] = particle;
        }

        _count = alive;
    }

    private void Run(float seconds)
    {
        float end = _time + seconds;
        bool hasBurstsLeft = false;
        foreach (var (time, count) in _bursts)
        {
            if (time >= end)
                hasBurstsLeft = true;
            else if (time >= _time)
                Emit(count);
        }

        _owed += Rate * (_loop ? seconds : Math.Clamp(_duration - _time, 0, seconds));
        Emit((int)_owed);
        _owed %= 1;

        _time = end;
        if (hasBurstsLeft || end < _duration)
            return;

        if (!_loop)
            IsEmitting = false;
        else if (_duration > 0)
            _time = 0;
    }

    private void Draw(DrawList list)
    {
        var space = IsLocal ? Object.Matrix : Matrix4x4.Identity;
        foreach (ref readonly var particle in Particles)
        {
            float life = particle.Age / particle.StartLifetime;
            var placement = Matrix4x4.CreateScale(particle.Size * (_sizeOverLife?.Evaluate(life) ?? 1 - life * life))
                * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(particle.Spin * particle.Age));
            placement.Translation = particle.Position;
            placement *= space;
            if (!list.View.Sees(new Bounds(placement.Translation, particle.Size)))
                continue;

            var color = _endColor is { } end ? particle.Color.LerpTo(end, life) : particle.Color;
            list.Add(new CubeDraw(placement, color, _unlit));
        }
    }
}
