using Quorvel.Engine.Physics;
using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Scenes;

// Contacts come after a physics step, once for each pair of colliders, to the components of both colliders' objects
// and of their bodies' objects, disabled ones included. A collider that is switched off parts without a word.
public abstract partial class SceneComponent
{
    /// <summary>Two colliders began to overlap, of which at least one is a trigger.</summary>
    protected virtual void WhenTriggerEntered(Collider other) { }

    /// <summary>Every step of an overlap, the first included.</summary>
    protected virtual void WhileInTrigger(Collider other) { }

    protected virtual void WhenTriggerExited(Collider other) { }

    /// <summary>Two solid colliders met, of which at least one is on a dynamic body.</summary>
    protected virtual void WhenCollisionBegan(Collision collision) { }

    /// <summary>Every later step of a collision.</summary>
    protected virtual void WhileColliding(Collision collision) { }

    protected virtual void WhenCollisionEnded(Collision collision) { }

    internal const string TriggerStayHookName = nameof(WhileInTrigger);

    internal void Send(ContactKind kind, in Collision contact)
    {
        if (_stage is not (Stage.Created or Stage.Started))
            return;

        try
        {
            switch (kind)
            {
                case ContactKind.TriggerEnter: WhenTriggerEntered(contact.Other); break;
                case ContactKind.TriggerStay: WhileInTrigger(contact.Other); break;
                case ContactKind.TriggerExit: WhenTriggerExited(contact.Other); break;
                case ContactKind.CollisionEnter: WhenCollisionBegan(contact); break;
                case ContactKind.CollisionStay: WhileColliding(contact); break;
                case ContactKind.CollisionExit: WhenCollisionEnded(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
