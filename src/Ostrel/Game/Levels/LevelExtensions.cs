using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Dresses the world for a level: applied when that is built, and cleared when the next one is.</summary>
public interface ILevelExtensionData
{
    void Apply();

    void Clear();
}

/// <summary>Gives a level its sky.</summary>
public sealed class SkyboxLevelExtension : ILevelExtensionData
{
    [Designer] private Material _material = null!;

    public void Apply() => Sky.Material = _material;

    public void Clear() { }
}

/// <summary>Gives a level its fog.</summary>
public sealed class FogLevelExtension : ILevelExtensionData
{
    [Designer] private bool _enable;
    [Designer] private Color _color;
    [Designer] private float _startDistance;
    [Designer] private float _endDistance;

    public void Apply()
    {
        (Fog.IsEnabled, Fog.Color) = (_enable, _color);
        (Fog.StartDistance, Fog.EndDistance) = (_startDistance, _endDistance);
    }

    public void Clear() { }
}

/// <summary>Selects the look that a level is played in.</summary>
public sealed class VisualLevelExtension : ILevelExtensionData
{
    [Designer] private VisualData _targetVisual = null!;

    public void Apply() => VisualManager.SelectedVisual = _targetVisual;

    public void Clear() { }
}

/// <summary>Puts up scenery for as long as a level lasts.</summary>
public sealed class BackgroundLevelExtension : ILevelExtensionData
{
    [Designer] private SceneObject _template = null!;

    private SceneObject? _instance;

    public void Apply() => _instance = Template.Copy(_template);

    public void Clear() => _instance?.Destroy();
}
