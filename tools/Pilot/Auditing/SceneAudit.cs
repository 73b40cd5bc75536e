/*
 * Looks over the scene every 90 frames for a mover whose position is not finite, a popup or
 * background that has outstayed its use, and time that stands still without cause. The last two
 * are reported only when two checks in a row find them, so _leaving and _wasFrozen carry what one
 * check saw to the next.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Auditing;

/// <summary>Holds that everything is somewhere, and that no popup, background or stop of time is left behind.</summary>
internal sealed class SceneAudit(Logbook logbook, Action<string> report)
{
    private const int FramesBetweenChecks = 90;

    private HashSet<SceneComponent> _leaving = [];
    private bool _wasFrozen;

    public void Check()
    {
        if (Clock.Frame % FramesBetweenChecks != 0)
            return;

        SceneComponent?[] movers = [Camera.Current, .. Boat.Active, .. Unit.Active, .. PlotWithVoxels.Active];
        // A missing camera is null here, which does not equal false, so it is passed over.
        if (movers.FirstOrDefault(mover => mover?.Object.Position.HasFiniteLength == false) is { } lost)
            report($"{lost.Name} is at {lost.Object.Position}.");

        // What is on its way out at one check must be gone by the next.
        var roots = SceneDirector.Roots.Where(root => root.Scene != Level.Instance?.Object.Scene).ToList();
        var popups = roots.SelectMany(root => root.GetAllInChildren<Popup>()).ToList();
        var backgrounds = roots.SelectMany(root => root.GetAllInChildren<PopupBackground>());
        // A background counts as leaving only while the logbook has no popup, since an open one
        // may still need it.
        HashSet<SceneComponent> leaving =
            [.. popups.Where(popup => popup.IsClosed), .. backgrounds.Where(_ => logbook.Popup is null)];
        if (leaving.FirstOrDefault(_leaving.Contains) is { } stranded)
            report($"{stranded.Name} is stranded on the screen.");

        bool isFrozen = Clock.Delta == 0 && popups.Count == 0 && logbook.Ad is null;
        if (isFrozen && _wasFrozen)
            report("Time stands still with nothing on the screen to say why.");

        (_leaving, _wasFrozen) = (leaving, isFrozen);
    }
}
