/*
 * Gathers the contacts of a physics step and passes them to the components on both sides once the
 * step's work is done. SolidContacts and TriggerTracker fill the list through Add, then
 * Simulator.Step calls Deliver, which walks it in order and empties it. TriggerTracker also asks
 * ListensForStay whether a pair needs stay contacts, which is answered by reflection and
 * remembered per component type.
 */
using System.Reflection;

namespace Quorvel.Engine.Physics.Simulation;

internal enum ContactKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit }

/// <summary>Holds a step's contacts until the step is over, so that their hooks may change anything.</summary>
internal sealed class ContactQueue
{
    [ProcessWide] private static readonly Dictionary<Type, bool> _overridesStay = [];

    private readonly List<(ContactKind Kind, ColliderEntry First, ColliderEntry Second, Touch? Touch)> _contacts = [];

    public static bool ListensForStay(ColliderEntry entry) =>
        ListensForStay(entry.Collider.Object) || (entry.Body is { } body && ListensForStay(body.Object));

    public void Add(ContactKind kind, ColliderEntry first, ColliderEntry second, Touch? touch = null) =>
        _contacts.Add((kind, first, second, touch));

    /// <summary>
    /// Add must not be called while this loop runs, because a List refuses changes during
    /// enumeration. A hook can still remove a collider, since that queues nothing.
    /// </summary>
    public void Deliver()
    {
        foreach (var (kind, first, second, touch) in _contacts)
        {
            // An earlier hook may have used one of them up: a voxel is taken by one saw only.
            if (!first.IsPresent || !second.IsPresent)
                continue;

            // Read before either side is told: a hook that removes a collider also detaches its
            // body, and the second side would then miss its body's object.
            var (firstBody, secondBody) = (first.Body, second.Body);
            var normal = touch?.Normal ?? Vector3.Zero;
            IReadOnlyList<Vector3> points = touch is null ? Array.Empty<Vector3>() : touch.Points;
            Tell(first.Collider, firstBody, kind, new Collision(second.Collider, normal, points));
            Tell(second.Collider, secondBody, kind, new Collision(first.Collider, -normal, points));
        }

        _contacts.Clear();
    }

    private static void Tell(Collider collider, Body? body, ContactKind kind, in Collision contact)
    {
        Tell(collider.Object, kind, contact);
        if (body is not null && body.Object != collider.Object)
            Tell(body.Object, kind, contact);
    }

    private static void Tell(SceneObject listener, ContactKind kind, in Collision contact)
    {
        var components = listener.Components;
        // IsActive is read again before each component, so a hook that deactivates the object
        // silences the components after it.
        for (int i = 0; i < components.Count && listener.IsActive; i++)
            components[i].Send(kind, contact);
    }

    private static bool ListensForStay(SceneObject listener)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            var type = listener.Components[i].GetType();
            if (!_overridesStay.TryGetValue(type, out bool overrides))
            {
                var hook = type.GetMethod(
                    SceneComponent.TriggerStayHookName, BindingFlags.Instance | BindingFlags.NonPublic);
                // Without an override the lookup finds the base method, declared by
                // SceneComponent. A lookup that finds nothing counts as listening.
                _overridesStay[type] = overrides = hook?.DeclaringType != typeof(SceneComponent);
            }

            if (overrides)
                return true;
        }

        return false;
    }
}
