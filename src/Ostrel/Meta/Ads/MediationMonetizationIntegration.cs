/*
 * Init starts the service and loads the interstitial, rewarded and banner units; later, each
 * interstitial or rewarded request loads its own unit again. A failed load is tried again after
 * RetrySeconds for as long as it keeps failing. A rewarded request adds handlers of its own, and
 * the first report about its unit removes them and queues one result. The service raises its
 * events on another thread, so the handlers pass results and retries to MainThreadDispatcher
 * instead of running them on the spot.
 */
using System.Collections;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Dispatching;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>Drives the ad service: keeps its ads loaded, and brings its reports back to the main thread.</summary>
public sealed class MediationMonetizationIntegration : IMonetizationIntegration
{
    public const float RetrySeconds = 2;

    private readonly HashSet<string> _awaitingRetry = [];

    [Designer] private string _mediationSdkKey = null!;
    [Designer] private string _mediationSdkInterstitialID = null!;
    [Designer] private string _mediationSdkRewardedID = null!;
    [Designer] private string _mediationSdkBannerID = null!;

    [Designer] public string[] Testids { get; private set; } = [];
    [Designer] public bool IsUseTestIDs { get; private set; }
    [Designer] public Anchor BannerPosition { get; private set; }

    private static LocalAdService Service => LocalAdService.Instance;

    public void Init()
    {
        Log.Info("[ADS] init start");
        Service.Start(_mediationSdkKey);
        if (IsUseTestIDs)
            Service.RegisterTestDevices(Testids);

        // Added before the first loads, because a load that fails reports it before Load returns,
        // and without the handler it would get no retry.
        Service.LoadFailed += OnLoadFailed;
        Load(_mediationSdkInterstitialID);
        Load(_mediationSdkRewardedID);
        Load(_mediationSdkBannerID);
        Log.Info("[ADS] init end");
    }

    public void ShowInterstitialAds(Action successAction)
    {
        bool isReady = Service.IsReady(_mediationSdkInterstitialID);
        if (isReady)
            Service.ShowInterstitial(_mediationSdkInterstitialID);
        // Needed in both cases: showing uses up the loaded ad, and a unit that was not ready gets
        // another chance for the next request.
        Load(_mediationSdkInterstitialID);
        if (!isReady)
            return;

        Log.Info("[ADS] show interstitial");
        successAction();
    }

    public void ShowBanner() => Service.SetBannerShown(_mediationSdkBannerID, true);

    public void HideBanner() => Service.SetBannerShown(_mediationSdkBannerID, false);

    public bool TryShowRewardedAds(Action successCallback, Action<int>? errorCallback)
    {
        // Comes before the handlers below are added, so a failure of this load goes to
        // OnLoadFailed for a retry, and the readiness check alone settles the request.
        Load(_mediationSdkRewardedID);
        if (!Service.IsReady(_mediationSdkRewardedID))
        {
            Log.Info(AdFault.NotReady.Message);
            errorCallback?.Invoke(AdFault.NotReady.Code);
            return false;
        }

        // The handlers must be in place before ShowRewarded, which can report a display failure
        // before it returns.
        Service.RevenuePaid += OnPaid;
        Service.LoadFailed += OnFailed;
        Service.DisplayFailed += OnFailed;
        Service.ShowRewarded(_mediationSdkRewardedID);
        return true;

        void OnPaid(string unit) => Finish(unit, successCallback);

        void OnFailed(string unit, AdFault error) => Finish(unit, () => errorCallback?.Invoke(error.Code));

        void Finish(string unit, Action result)
        {
            // The events serve all units, so a banner that fails to load must not end a rewarded
            // request.
            if (unit != _mediationSdkRewardedID)
                return;

            // All three go together, whichever fired, so that a later report cannot finish this
            // request a second time.
            Service.RevenuePaid -= OnPaid;
            Service.LoadFailed -= OnFailed;
            Service.DisplayFailed -= OnFailed;
            MainThreadDispatcher.Instance.Enqueue(result);
        }
    }

    private void Load(string unit)
    {
        if (unit == _mediationSdkBannerID)
            Service.CreateBanner(unit, BannerPosition);
        else
            Service.Load(unit);
    }

    private void OnLoadFailed(string unit, AdFault error)
    {
        string kind = unit == _mediationSdkBannerID ? "banner"
            : unit == _mediationSdkRewardedID ? "rewarded"
            : "interstitial";
        Log.Warning($"[ADS] {kind} {unit} {error.Message}");
        // Queued so that the set of waiting units and the service are used from the main thread,
        // not from the one that reports.
        MainThreadDispatcher.Instance.Enqueue(Retry(unit));
    }

    private IEnumerator Retry(string unit)
    {
        // Otherwise each request made while the service is down would start one more endless chain of retries.
        if (!_awaitingRetry.Add(unit))
            yield break;

        yield return Wait.RealSeconds(RetrySeconds);
        // Taken out before loading, so that another failure can queue the next retry instead of
        // stopping at the check above.
        _awaitingRetry.Remove(unit);
        Load(unit);
    }
}
