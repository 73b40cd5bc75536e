using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Marks an offer box, so that all kinds are counted together.</summary>
public interface IFloatingBoxOffer;

/// <summary>A box that offers its reward for an ad each time the player sails in, until that is taken.</summary>
public abstract class FloatingOfferBox<T> : PlayerBoatTrigger<T>, ILevelBuilding, IFloatingBoxOffer
    where T : FloatingOfferBox<T>
{
    [Designer] private readonly EventList _onEarned = new();

    private readonly Action<IFloatingBoxOffer> _onAwake, _onEnable, _onDisable, _onDestroy;

    protected FloatingOfferBox() => AnyOffersTypes = new(out _onAwake, out _onEnable, out _onDisable, out _onDestroy);

    public EntityBehaviour<IFloatingBoxOffer> AnyOffersTypes { get; }
    public virtual float SizeRadius => 1;
    public virtual Vector3 WorldPosition => Object.Position;
    public abstract InGamePopupsEvents OpenPopupKey { get; }
    public abstract InGamePopupsEvents ClosePopupKey { get; }
    public abstract int RewardAmount { get; }

    public virtual bool CanOpenOfferWindow(Boat boat) => true;

    /// <summary>Pays for the offer as it was made: by now the boat may have drifted off, and the box expired.</summary>
    protected abstract void EarnReward(Boat boat, Vector3 position, int amount);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _onAwake(this);
        LevelBuildings.Buildings.Add(this);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        _onEnable(this);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        _onDisable(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _onDestroy(this);

        // The key closes whichever popup is on top.
        if (RewardVideoOfferPopup.Instance is { IsClosed: false } popup && popup.AttachedObject == this)
            EventManager.Invoke(ClosePopupKey);

        LevelBuildings.Buildings.Remove(this);
    }

    protected override void BoatEntered(Boat boat)
    {
        if (!CanOpenOfferWindow(boat) || RewardVideoOfferPopup.WouldInterrupt)
            return;

        var (position, amount) = (WorldPosition, RewardAmount);
        RewardVideoOfferPopup.Offer(OpenPopupKey, ClosePopupKey, amount, this, () =>
        {
            EarnReward(boat, position, amount);
            if (!this.IsLive())
                return;

            _onEarned.Invoke();
            Object.Destroy();
        });
    }

    protected override void BoatExit(Boat boat) { }
}
