namespace Quorvel.Engine.Physics;

/// <summary>Gravity, and which layers collide or trigger each other.</summary>
public sealed class PhysicsSettings : DataAsset
{
    private readonly int[] _meeting = new int[32];

    /// <summary>A layer listed here meets only the layers named for it; any other meets all that allow it.</summary>
    [Designer] private readonly Dictionary<string, LayerMask> _meetsOnly = [];

    [Designer] public Vector3 Gravity { get; private set; } = new(0, -9.81f, 0);

    internal int LayersMeeting(int layer) => _meeting[layer];

    protected override void WhenLoaded()
    {
        Array.Fill(_meeting, LayerMask.All.Bits);
        foreach (var (name, allowed) in _meetsOnly)
        {
            int bit = LayerMask.Of(name).Bits;
            _meeting[Layers.IndexOf(name)] &= allowed.Bits;
            for (int other = 0; other < _meeting.Length; other++)
            {
                if (!allowed.Contains(other))
                    _meeting[other] &= ~bit;
            }
        }
    }
}
