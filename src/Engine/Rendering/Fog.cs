namespace Quorvel.Engine.Rendering;

/// <summary>The haze that far things fade into. Its colour is the horizon's also while it is switched off.</summary>
public static class Fog
{
    public static bool IsEnabled { get; set; }
    public static Color Color { get; set; } = new(0.8f, 0.93f, 1);
    public static float StartDistance { get; set; } = 60;
    public static float EndDistance { get; set; } = 200;
}
