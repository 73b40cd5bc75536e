/*
 * Finds out by reflection which scheduled hooks a component's type overrides, and calls only
 * those. AwaitFirstFrame queues a newcomer, and SetScheduled enters it into, or takes it out of,
 * one roster per repeating hook. Run first empties the queue, then walks the roster of its hook.
 * Bits and roster indexes both follow the Hook enum, so its first four values and
 * ScheduledHookNames must keep the same order.
 */
using System.Reflection;

namespace Quorvel.Engine.Scenes;

/// <summary>Calls the first-frame and repeating hooks, on just those components that override them.</summary>
internal static class HookScheduler
{
    [ProcessWide] private static readonly Dictionary<Type, int> _overridden = [];

    private static readonly Queue<SceneComponent> _awaitingFirstFrame = new();
    private static readonly Roster[] _rosters = [new(), new(), new()];

    public static void AwaitFirstFrame(SceneComponent component)
    {
        // Any of the four hooks counts: a component that overrides just EveryFrame is queued for
        // Start as well.
        if (OverriddenHooks(component) != 0)
            _awaitingFirstFrame.Enqueue(component);
    }

    public static void SetScheduled(SceneComponent component, bool isScheduled)
    {
        int hooks = OverriddenHooks(component);
        for (int hook = 0; hook < _rosters.Length; hook++)
        {
            if ((hooks & 1 << hook) != 0)
                _rosters[hook].Set(component, isScheduled);
        }
    }

    public static void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Newcomers get their first frame first, so nothing is drawn before it has been set up.</summary>
    public static void Run(Hook hook)
    {
        RunFirstFrames();
        _rosters[(int)hook].Run(hook);
    }

    private static int OverriddenHooks(SceneComponent component)
    {
        var type = component.GetType();
        if (_overridden.TryGetValue(type, out int hooks))
            return hooks;

        foreach (var (hook, name) in SceneComponent.ScheduledHookNames.Index())
        {
            // A type overriding just AfterFrame and FirstFrame gets 4 | 8 = 12; an override in a
            // class between it and SceneComponent counts too.
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(SceneComponent))
                hooks |= 1 << hook;
        }

        return _overridden[type] = hooks;
    }

    /// <summary>
    /// Components in the order they joined. One that leaves during a run leaves a gap until the next.
    /// </summary>
    private sealed class Roster
    {
        private readonly List<SceneComponent?> _members = [];
        private readonly Dictionary<SceneComponent, int> _places = [];

        public void Set(SceneComponent component, bool isMember)
        {
            // Joining twice changes nothing; leaving only blanks the slot, so a run in progress
            // keeps its indexes.
            if (isMember && _places.TryAdd(component, _members.Count))
                _members.Add(component);
            else if (!isMember && _places.Remove(component, out int place))
                _members[place] = null;
        }

        public void Run(Hook hook)
        {
            if (_members.Count != _places.Count)
                CloseGaps();

            for (int i = 0, count = _members.Count; i < count; i++)
                _members[i]?.Invoke(hook);
        }

        private void CloseGaps()
        {
            // Places before the first gap still hold: [A, null, B] becomes [A, B], and only B's
            // place changes, from 2 to 1.
            int firstGap = _members.IndexOf(null);
            _members.RemoveAll(static member => member is null);
            for (int i = firstGap; i < _members.Count; i++)
                _places[_members[i]!] = i;
        }
    }
}
