namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Shows each new value as a short-lived text somewhere around a point in the world.</summary>
public sealed class FallingCounter : CounterViewBase
{
    [Designer] private float _duration = 0.7f;
    [Designer] private SpawnParameters _spawn = null!;
    [Designer] private OptionalSettings _optional = new();

    public override void UpdateValue(int value)
    {
        var ranges = _spawn.ranges;
        var offset = new Vector3(Draw(ranges.x), Draw(ranges.y), Draw(ranges.z));
        var text = Template.Copy(_spawn.template, _spawn.spawnPoint.Position + offset, _spawn.template.Object.Rotation);
        text.SetText(PrepareValue(value));
        text.SetColor(_optional.color);
        text.FadeOut();
        text.Object.DestroyAfter(_duration);
    }

    public override void UpdateValueInstantly(int value)
    {
    }

    private static float Draw(Vector2 range) => Dice.Range(range.X, range.Y);

    /// <summary>What appears, and where.</summary>
    public sealed class SpawnParameters
    {
        public FallingText template = null!;
        public SceneObject spawnPoint = null!;
        public Ranges ranges = new();

        /// <summary>The least and greatest offset along each axis.</summary>
        public sealed class Ranges
        {
            public Vector2 x = new(-1.5f, 1.5f);
            public Vector2 y = new(0, 0.5f);
            public Vector2 z = new(-1.5f, 1.5f);
        }
    }

    /// <summary>How the text looks.</summary>
    public sealed class OptionalSettings
    {
        public Color color = Color.White;
    }
}
