namespace Quorvel.Ostrel.Game.Upgrades;

/// <summary>Shows one of a saw's looks. They all start switched off.</summary>
public sealed class SawVisual : SceneComponent
{
    private SceneObject? _selectedSaw;

    [Designer] public SceneObject[] Saws { get; set; } = [];

    public void SelectSpike(int index)
    {
        _selectedSaw?.SetActive(false);
        _selectedSaw = Saws[Math.Clamp(index, 0, Saws.Length - 1)];
        _selectedSaw.SetActive(true);
    }
}
