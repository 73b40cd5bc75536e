namespace Quorvel.Foundation.Legacy.Contexts;

/// <summary>Tells a spawner under which object to put what it makes.</summary>
public interface ITransformContextProvider
{
    SceneObject Root { get; }
}
