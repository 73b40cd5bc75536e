namespace Quorvel.Engine.Rendering;

/// <summary>The sky over the world, and the sun in it.</summary>
public static class Sky
{
    private static readonly Color _blue = new(0.36f, 0.68f, 1);

    /// <summary>High, and to one side, so that the three faces of a block that show at once all differ.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.2f, 0.82f, -0.53f));

    public static Material? Material { get; set; }

    /// <summary>The colour overhead. Toward the horizon it turns into the fog's.</summary>
    public static Color Color => Material?.Color ?? _blue;
}
