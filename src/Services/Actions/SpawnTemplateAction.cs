/*
 * Each firing makes a new copy at the owner's position and rotation, then applies the two optional
 * settings to it.
 */
namespace Quorvel.Services.Actions;

/// <summary>Puts a copy of a template where its own object is.</summary>
public sealed class SpawnTemplateAction : ActionBase
{
    [Designer] private SceneObject _template = null!;
    [Designer] private bool _attachToSelf;

    [Designer] public bool IsTemporary { get; set; }
    [Designer] public float TemporaryLifespan { get; set; }

    public override void Fire()
    {
        var copy = Template.Copy(_template, Object.Position, Object.Rotation);
        // TemporaryLifespan counts only with IsTemporary set; otherwise nothing here ends the
        // copy.
        if (IsTemporary)
            copy.DestroyAfter(TemporaryLifespan);
        if (_attachToSelf)
            copy.SetParent(Object);
    }
}
