/*
 * Works out trigger enters, stays and exits, and queues them for ContactQueue to deliver. The
 * index's Placed event collects colliders in a list, and Step reviews each against its neighbours,
 * comparing what it overlaps now with the set kept in its Overlapped. An overlap is recorded on
 * both colliders, so either one can end it. Pairs with a listener for stay are also kept apart and
 * queued at each step, whether they moved or not.
 */
namespace Quorvel.Engine.Physics.Simulation;

/// <summary>Follows which colliders are inside which triggers, looking only at those that changed.</summary>
internal sealed class TriggerTracker
{
    private readonly ColliderIndex _index;
    private readonly ContactQueue _queue;
    private readonly List<ColliderEntry> _moved = [];
    private readonly List<ColliderEntry> _near = [];
    private readonly HashSet<ColliderEntry> _inside = [];
    private readonly Stack<HashSet<ColliderEntry>> _spareSets = [];
    private readonly HashSet<(ColliderEntry First, ColliderEntry Second)> _staying = [];

    public TriggerTracker(ColliderIndex index, ContactQueue queue)
    {
        _index = index;
        _queue = queue;
        index.Placed += NoteMove;
    }

    public void Step()
    {
        // Refreshed first, so that colliders placed by it are noted before the list is walked.
        _index.Refresh();
        foreach (var entry in _moved)
        {
            // Cleared for absent colliders too, or NoteMove would ignore them once they are added
            // again.
            entry.HasMoved = false;
            if (entry.IsPresent)
                Review(entry);
        }

        _moved.Clear();
        // Pairs joined just above are included, so a new overlap queues its enter and its first
        // stay in the same step.
        foreach (var (first, second) in _staying)
            _queue.Add(ContactKind.TriggerStay, first, second);
    }

    /// <summary>Drops the overlaps of a collider that was switched off. It did not leave, so nobody is told.</summary>
    public void Forget(ColliderEntry entry)
    {
        if (entry.Overlapped is null)
            return;

        foreach (var other in entry.Overlapped)
            Separate(entry, other);
    }

    private static (ColliderEntry, ColliderEntry) PairOf(ColliderEntry a, ColliderEntry b) =>
        a.Id < b.Id ? (a, b) : (b, a);

    private void NoteMove(ColliderEntry entry)
    {
        if (entry.HasMoved)
            return;

        entry.HasMoved = true;
        _moved.Add(entry);
    }

    private void Review(ColliderEntry entry)
    {
        _inside.Clear();
        _index.Find(entry.Bounds, PhysicsWorld.LayersMeeting(entry.Layer), _near);
        foreach (var other in _near)
        {
            // The null check matters: two colliders without bodies would otherwise compare equal
            // and pass for parts of one body.
            bool isOwn = other == entry || (entry.Body is not null && other.Body == entry.Body);
            if (!isOwn && (entry.Collider.IsTrigger || other.Collider.IsTrigger) && entry.Overlaps(other))
                _inside.Add(other);
        }

        if (entry.Overlapped is not null)
        {
            foreach (var other in entry.Overlapped)
            {
                // With A and B overlapped before and B and C found now, B is struck out, A exits
                // and C is left to enter. If both colliders of a pair moved, the second review
                // finds the pair already linked and queues nothing more.
                if (_inside.Remove(other))
                    continue;

                Separate(entry, other);
                _queue.Add(ContactKind.TriggerExit, entry, other);
            }
        }

        // Joining waits until the loop above is over, because a HashSet allows removal while it is
        // enumerated but not addition.
        foreach (var other in _inside)
            Join(entry, other);
    }

    private void Join(ColliderEntry entry, ColliderEntry other)
    {
        Link(entry, other);
        Link(other, entry);
        _queue.Add(ContactKind.TriggerEnter, entry, other);
        // Asked only when the pair joins; the answer holds until it separates.
        if (ContactQueue.ListensForStay(entry) || ContactQueue.ListensForStay(other))
            _staying.Add(PairOf(entry, other));
    }

    private void Separate(ColliderEntry entry, ColliderEntry other)
    {
        Unlink(entry, other);
        Unlink(other, entry);
        _staying.Remove(PairOf(entry, other));
    }

    private void Link(ColliderEntry entry, ColliderEntry other) =>
        (entry.Overlapped ??= _spareSets.TryPop(out var spare) ? spare : []).Add(other);

    private void Unlink(ColliderEntry entry, ColliderEntry other)
    {
        // Overlapped is either null or holds at least one collider. Link is called for both sides,
        // so the set exists here, and once empty it goes back to the spares.
        entry.Overlapped!.Remove(other);
        if (entry.Overlapped.Count > 0)
            return;

        _spareSets.Push(entry.Overlapped);
        entry.Overlapped = null;
    }
}
