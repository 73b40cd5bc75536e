namespace Quorvel.Services.Selection;

/// <summary>Picks the object that a ray points at.</summary>
public interface ISelector
{
    void Check(Ray ray);

    /// <summary>What the last check picked, if anything.</summary>
    SceneObject? GetSelection();
}
