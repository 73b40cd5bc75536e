/*
 * Leaves timed marks behind a moving object and draws them as froth. AfterFrame adds marks at the
 * tail of the queue and drops expired ones from its head. Draw turns each mark that is left into
 * two arms and a middle patch.
 */
namespace Quorvel.Engine.Rendering;

/// <summary>A trail of foam that spreads and fades on the sea behind its moving object.</summary>
public sealed class Wake : Drawable
{
    private const float Spacing = 0.35f;
    private const float ArmWidth = 0.45f;

    private readonly Queue<(Vector3 Place, Vector3 Heading, float Time)> _trail = new();
    private Vector3 _lastPlace;

    /// <summary>That of the hull.</summary>
    [Shorthand] public float Width { get; set; } = 2;

    [Designer] public float Seconds { get; set; } = 1.3f;

    /// <summary>
    /// Without this the first way would be measured from the world's origin and could leave a stray
    /// mark.
    /// </summary>
    protected override void FirstFrame() => _lastPlace = Object.Position;

    protected override void AfterFrame()
    {
        // Measured from the last mark, not the last frame, so slow movement adds up; height is
        // left out, so bobbing leaves none.
        var way = (Object.Position - _lastPlace) with { Y = 0 };
        if (way.Length() >= Spacing)
            _trail.Enqueue((_lastPlace = Object.Position, way.Normalized, Clock.Time));

        while (_trail.TryPeek(out var oldest) && Clock.Time - oldest.Time >= Seconds)
            _trail.Dequeue();
    }

    protected internal override void Draw(DrawList list)
    {
        if (!_trail.TryPeek(out var oldest) || !list.View.Sees(Around(oldest.Place).Including(Around(_lastPlace))))
            return;

        foreach (var (place, heading, time) in _trail)
        {
            float age = (Clock.Time - time) / Seconds;
            // At a Width of 2 the arms start 1 from the middle and drift out toward 2.4.
            var aside = Vector3.Cross(Vector3.Up, heading) * Width * (0.5f + age * 0.7f);
            var arm = new PatchDraw(PatchKind.Froth, place, heading, new Vector2(0, Spacing), ArmWidth, 1 - age * age);
            list.Add(arm with { Center = place + aside });
            list.Add(arm with { Center = place - aside });
            list.Add(arm with { Fade = Width * (0.7f + age * 0.5f), Strength = 0.75f * (1 - age) });
        }
    }

    private Bounds Around(Vector3 place) => new(place, new Vector3(Width * 3));
}
