/*
 * Runs one endless routine that, once a frame, turns pointer presses and releases into drag calls
 * on a unit while merge mode is on. The unit held is one static reference: a press fills it by
 * raycast, and a release or the end of merge mode empties it through TakeDragged.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Physics;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Dispatching;
using Quorvel.Foundation.Utilities;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>In merge mode, picks up the unit that the pointer presses and drops it when the pointer lets go.</summary>
public static class MergeInputSystem
{
    private static Unit? _draggingUnit;

    public static Unit? DraggingUnit => _draggingUnit.IfLive();

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Init() => RuntimeDispatcher.Instance.StartRoutine(RunSystem());

    public static IEnumerator RunSystem()
    {
        while (true)
        {
            if (MergeManager.IsMergeInProgress)
                ReadPointer();
            else
                TakeDragged()?.CancelDrag();

            yield return null;
        }
    }

    /// <summary>The nearest unit under the pointer that is the player's to move.</summary>
    public static bool TryHitUnit([NotNullWhen(true)] out Unit? unit)
    {
        var hits = CacheSingle<CastHit[]>.Read().AsSpan();
        foreach (var hit in hits[..PhysicsWorld.Raycast(Camera.Main.ScreenRay(Pointer.Position), hits)])
        {
            // An enemy unit, or one without a tile, does not end the search; what lies behind it
            // is still tried.
            if (hit.Object.TryGet(out unit) && unit is { Team: Damageable.Team.Player, Merge.CurrentTile: not null })
                return true;
        }

        unit = null;
        return false;
    }

    private static void ReadPointer()
    {
        // A held unit that was destroyed reads as null here, so it does not block the next press.
        if (Pointer.WasPressed && DraggingUnit is null && !UIPointer.IsOverUI && TryHitUnit(out _draggingUnit))
            _draggingUnit.Merge.StartDrag();

        // Tested apart from the press, so a press and release within one frame still starts and
        // ends a drag.
        if (Pointer.WasReleased)
            TakeDragged()?.EndDrag();
    }

    private static UnitMerge? TakeDragged()
    {
        // The field is emptied first, so a second call gives null and no drag ends twice.
        var unit = _draggingUnit;
        _draggingUnit = null;
        return unit is { IsMarkedForDestruction: false } ? unit.Merge : null;
    }
}
