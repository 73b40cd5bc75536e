namespace Quorvel.Engine.Rendering;

/// <summary>A trail of foam that spreads and fades on the sea behind its moving object.</summary>
public sealed class Wake : Drawable
{
    private const float Spacing = 0.35f;

    private readonly Queue<(Vector3 Place, float Time)> _trail = new();
    private Vector3 _lastPlace;

    [Designer] public float Width { get; set; } = 1;
    [Designer] public float Seconds { get; set; } = 1.6f;

    protected internal override void Draw(DrawList list)
    {
        var place = Object.Position;
        if (Vector3.Distance(place, _lastPlace) >= Spacing)
            _trail.Enqueue((_lastPlace = place, Clock.Time));
        while (_trail.TryPeek(out var oldest) && Clock.Time - oldest.Time >= Seconds)
            _trail.Dequeue();

        foreach (var (at, time) in _trail)
        {
            float age = (Clock.Time - time) / Seconds;
            float strength = 1 - age * age;
            list.Add(new PatchDraw(PatchKind.Foam, at, Vector3.UnitZ, Vector2.Zero, Width * (1.6f + age), strength));
        }
    }
}
