namespace Quorvel.Engine.Scenes;

/// <summary>Carries out, at the end of the frame, the destructions asked for during it.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> _due = new();
    private static readonly PriorityQueue<SceneObject, double> _delayed = new();

    // The members of the trees being destroyed. A hook may destroy another tree within the call, whose members stack
    // up behind these.
    private static readonly List<SceneObject> _members = [];

    public static void Request(EngineObject target) => _due.Enqueue(target);

    public static void RequestAfter(SceneObject target, float seconds) =>
        _delayed.Enqueue(target, Clock.ExactTime + seconds);

    public static void Flush()
    {
        while (_delayed.TryPeek(out _, out double dueAt) && dueAt <= Clock.ExactTime + Clock.Tolerance)
            _delayed.Dequeue().Destroy();

        while (_due.TryDequeue(out var target))
        {
            if (target is SceneObject { IsDestroyed: false } tree)
                DestroyNow([tree]);
            else if (target is SceneComponent { IsDestroyed: false } component)
            {
                component.Finish();
                component.Object.Exclude(component);
            }

            target.IsDestroyed = true;
        }
    }

    /// <summary>In passes, so that every hook still finds the rest of these trees alive.</summary>
    public static void DestroyNow(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.SetActive(false);

        int first = ListMembers(trees);
        for (int member = first; member < _members.Count; member++)
        {
            var doomed = _members[member];
            for (int i = 0; i < doomed.Components.Count; i++)
                doomed.Components[i].Finish();
        }

        // Listed anew, because a hook may have taken a child out or put one in.
        _members.RemoveRange(first, _members.Count - first);
        ListMembers(trees);
        for (int member = first; member < _members.Count; member++)
        {
            var doomed = _members[member];
            doomed.IsDestroyed = true;
            for (int i = 0; i < doomed.Components.Count; i++)
                doomed.Components[i].IsDestroyed = true;
        }

        _members.RemoveRange(first, _members.Count - first);
        for (int i = trees.Length - 1; i >= 0; i--)
            trees[i].Attach(null, null);
    }

    /// <returns>Where the members of these trees begin in the list.</returns>
    private static int ListMembers(ReadOnlySpan<SceneObject> trees)
    {
        int first = _members.Count;
        foreach (var tree in trees)
            tree.CollectSubtree(_members);

        return first;
    }
}
