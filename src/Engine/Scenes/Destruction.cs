namespace Quorvel.Engine.Scenes;

/// <summary>Carries out, at the end of the frame, the destructions asked for during it.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> _due = new();
    private static readonly PriorityQueue<SceneObject, double> _delayed = new();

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

        foreach (var doomed in Members(trees))
        {
            for (int i = 0; i < doomed.Components.Count; i++)
                doomed.Components[i].Finish();
        }

        // Listed anew, because a hook may have taken a child out or put one in.
        foreach (var doomed in Members(trees))
        {
            doomed.IsDestroyed = true;
            for (int i = 0; i < doomed.Components.Count; i++)
                doomed.Components[i].IsDestroyed = true;
        }

        for (int i = trees.Length - 1; i >= 0; i--)
            trees[i].Attach(null, null);
    }

    private static List<SceneObject> Members(ReadOnlySpan<SceneObject> trees)
    {
        List<SceneObject> members = [];
        foreach (var tree in trees)
            tree.CollectSubtree(members);

        return members;
    }
}
