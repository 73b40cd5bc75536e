namespace Quorvel.Ostrel.UI.Visuals.Legacy;

/// <summary>Lets a button cycle through the looks of the game.</summary>
public sealed class VisualSwitcher : SceneComponent
{
    public void Switch() => VisualManager.NextVisual();
}
