using System.Collections;
using Quorvel.Engine.Content;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Routines;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Rage;

/// <summary>For a while the boat cuts anything, sails faster and carries it all. Then it offers to go on.</summary>
public sealed class BoatRageMode : SceneComponent
{
    [Designer] private float _duration = 30;
    [Designer] private int _upsStoragesCount = 100;
    [Designer] private float _boatMovementPercentBuff = 0.1f;
    [Designer] private readonly Events _callbacks = new();

    private UpscaleStorages _upscaleStorages = null!;
    private BoatMovementPercentSpeedBuff _boatSpeedBuff = null!;
    private Routine? _routine;

    /// <summary>At the end of a period it is raised while <see cref="IsActive"/> is still true.</summary>
    public static event Action<Boat, bool>? ActivityChange;

    [Designer] public Boat AttachedBoat { get; set; } = null!;

    public bool IsActive { get; private set; }
    public float Duration => _duration;
    public float RemainingSeconds { get; private set; }

    public void ActivateRageMode()
    {
        if (IsActive)
            return;

        _upscaleStorages.Activate(AttachedBoat);
        AttachedBoat.HarvesterManager.IsInfinityPower = true;
        AttachedBoat.Movement.Buffs.Add(_boatSpeedBuff);
        IsActive = true;

        // The last period may still be waiting to make its offer.
        _routine?.Stop();
        _routine = StartRoutine(RunPeriod());
        ActivityChange?.Invoke(AttachedBoat, true);
        _callbacks.ActivateCallback.Invoke();
    }

    /// <summary>Ends the period at once, with no offer to go on.</summary>
    public void DisableRageMode()
    {
        if (!IsActive)
            return;

        _routine?.Stop();
        CalmDown();
    }

    protected override void WhenCreated()
    {
        _upscaleStorages = new UpscaleStorages(_upsStoragesCount);
        _boatSpeedBuff = new BoatMovementPercentSpeedBuff(_boatMovementPercentBuff);
    }

    private IEnumerator RunPeriod()
    {
        RemainingSeconds = _duration;
        do
        {
            yield return null;
            RemainingSeconds = Math.Max(RemainingSeconds - Clock.Delta, 0);
        }
        while (RemainingSeconds > 0);

        CalmDown();
        while (RewardVideoOfferPopup.WouldInterrupt)
            yield return null;

        RewardVideoOfferPopup.Offer(
            InGamePopupsEvents.BoatRageModeOffer_Open, InGamePopupsEvents.BoatRageModeOffer_Close, (int)_duration, this,
            () => this.IfLive()?.ActivateRageMode());
    }

    private void CalmDown()
    {
        _upscaleStorages.Deactivate();
        AttachedBoat.HarvesterManager.IsInfinityPower = false;
        AttachedBoat.Movement.Buffs.Remove(_boatSpeedBuff);
        ActivityChange?.Invoke(AttachedBoat, false);
        _callbacks.DeactivateCallback.Invoke();
        (IsActive, RemainingSeconds) = (false, 0);
    }

    /// <summary>What content does as a period starts and ends.</summary>
    public sealed class Events
    {
        public readonly EventList ActivateCallback = new();
        public readonly EventList DeactivateCallback = new();
    }
}
