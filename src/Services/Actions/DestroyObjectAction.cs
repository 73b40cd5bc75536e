/*
 * Destroys the objects assigned by the designer when fired, either a single one or an array in
 * order, where an empty array does nothing.
 */
namespace Quorvel.Services.Actions;

/// <summary>Destroys an object.</summary>
public sealed class DestroyObjectAction : ActionBase
{
    [Designer] private SceneObject _object = null!;

    public override void Fire() => _object.Destroy();
}

/// <summary>Destroys several objects.</summary>
public sealed class DestroyObjectsAction : ActionBase
{
    [Designer] private SceneObject[] _objects = [];

    public override void Fire()
    {
        foreach (var doomed in _objects)
            doomed.Destroy();
    }
}
