using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Offers a reward for an ad. Whoever opened it closes it once the reward is taken.</summary>
public sealed class RewardVideoOfferPopup : Popup
{
    [Designer] private Button _acceptOfferButton = null!;
    [Designer] private Button _declineOffserButton = null!;
    [Designer] private Label _text = null!;
    [Designer] private string _textFormat = "{0}";
    [Designer] private string _adCallPlaceName = null!;

    private Action? _callback;

    /// <summary>The one created last.</summary>
    public static RewardVideoOfferPopup? Instance { get; private set; }

    /// <summary>What the offer belongs to.</summary>
    public EngineObject? AttachedObject { get; set; }

    /// <summary>Whether an offer would break in on another popup, a berth, the finish or a defeat.</summary>
    public static bool WouldInterrupt =>
        !GameLogic.IsPlaying
        || BaseScreen.Instance.CurrentPopup.IsLive()
        || SinglePlayer.Instance.IfLive()?.Object.Get<Boat>() is not { Movement.Enabled: true };

    /// <summary>Has the flow graph open an offer, which a watched ad closes and pays.</summary>
    public static void Offer(
        InGamePopupsEvents openKey, InGamePopupsEvents closeKey, int amount, EngineObject owner, Action pay)
    {
        EventManager.Invoke(openKey);
        if (Instance is not { IsClosed: false } popup)
            throw new InvalidOperationException($"The flow graph opened no offer on {openKey}.");

        popup.Initialize(amount, owner, () =>
        {
            EventManager.Invoke(closeKey);
            pay();
        });
    }

    public void Initialize(int rewardAmount, EngineObject attachedObject, Action successCallback)
    {
        (AttachedObject, _callback) = (attachedObject, successCallback);
        _text.Text = string.Format(_textFormat, rewardAmount);
    }

    public void OnClickToAcceptOfferButton()
    {
        Log.Info(nameof(OnClickToAcceptOfferButton));
        PlayRewardAds(_callback);
    }

    public void OnClickToDeclineOfferButton() => Close();

    public void PlayRewardAds(Action? successCallback)
    {
        if (!MonetizationManager.Ads.PlayRewardedAds(_adCallPlaceName, successCallback, OnAdFailed))
            Close();
    }

    protected override void OnAwake()
    {
        Instance = this;
        _acceptOfferButton.OnClick.Add(OnClickToAcceptOfferButton);
        _declineOffserButton.OnClick.Add(OnClickToDeclineOfferButton);
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void OnAdFailed(int code)
    {
        Log.Info($"error reward ad with code: {code}");
        Close();
    }
}
