using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.UI.Visuals.Legacy;

/// <summary>The settings of a sky.</summary>
public sealed class SkyParameters
{
    public bool Enabled = true;
    public Material? Material;
    public List<SkyColorParameters> Colors = [];
}

/// <summary>One named gradient of a sky.</summary>
public sealed class SkyColorParameters
{
    public string Name = "";
    public Color StartColor;
    public Color EndColor;
    public float Distance;
}

/// <summary>The settings of a fog.</summary>
public sealed class FogParameters
{
    public bool Enabled;
    public Color Color;
    public float StartDistance;
    public float EndDistance;
}
