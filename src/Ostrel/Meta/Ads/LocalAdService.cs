using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>
/// Takes the place of an ad network: its ads are cards with a tip about the game, and nothing leaves the machine.
/// It is called on the main thread and, as a network would, reports on another.
/// </summary>
public sealed class LocalAdService
{
    private readonly HashSet<string> _loaded = [];
    private readonly HashSet<string> _testDevices = [];
    private AdCard? _card;
    private UIRect? _banner;
    private Anchor _bannerPosition;
    private bool _isBannerWanted;
    private int _shownCards;

    /// <summary>Carries the id of the ad unit, as the other events do.</summary>
    public event Action<string, AdFault>? LoadFailed;

    /// <summary>An ad could not be shown, or was closed before it had paid.</summary>
    public event Action<string, AdFault>? DisplayFailed;

    public event Action<string>? RevenuePaid;

    public static LocalAdService Instance { get; } = new();

    /// <summary>While set, every load fails with it.</summary>
    public AdFault? LoadFault { get; set; }

    /// <summary>While set, every card fails with it in place of showing.</summary>
    public AdFault? DisplayFault { get; set; }

    /// <summary>None until the service is started.</summary>
    public string? Key { get; private set; }

    public IReadOnlySet<string> TestDevices => _testDevices;

    private static LocalAdsConfig Config => LocalAdsConfig.Instance;

    public void Start(string key) => Key = key;

    public void RegisterTestDevices(IEnumerable<string> ids) => _testDevices.UnionWith(ids);

    public void Load(string unit)
    {
        if (LoadFault is { } fault)
            Report(() => LoadFailed?.Invoke(unit, fault));
        else
            _loaded.Add(unit);
    }

    public bool IsReady(string unit) => _loaded.Contains(unit) && !_card.IsLive();

    public void ShowInterstitial(string unit) => ShowCard(unit, Config.Interstitial, whenClosed: null);

    public void ShowRewarded(string unit) => ShowCard(unit, Config.Rewarded, hasPaid => Report(hasPaid
        ? () => RevenuePaid?.Invoke(unit)
        : () => DisplayFailed?.Invoke(unit, AdFault.ClosedEarly)));

    public void CreateBanner(string unit, Anchor position)
    {
        _bannerPosition = position;
        Load(unit);
        SetBannerShown(unit, _isBannerWanted);
    }

    public void SetBannerShown(string unit, bool isShown)
    {
        _isBannerWanted = isShown;
        if (isShown && _banner is null && _loaded.Contains(unit))
        {
            _banner = Open(Config.Banner).GetInChildren<UIRect>()!;
            _banner.Anchor = _bannerPosition;
        }

        _banner?.Object.SetActive(isShown);
    }

    // Waiting for the thread keeps a game that is played from a seed repeatable.
    private static void Report(Action report)
    {
        var thread = new Thread(() => Log.Guard(report));
        thread.Start();
        thread.Join();
    }

    private static SceneObject Open(SceneObject template)
    {
        var copy = Template.Copy(template);
        copy.KeepAcrossScenes();
        return copy;
    }

    private void ShowCard(string unit, AdCard template, Action<bool>? whenClosed)
    {
        if ((IsReady(unit) ? DisplayFault : AdFault.NotReady) is { } fault)
        {
            Report(() => DisplayFailed?.Invoke(unit, fault));
            return;
        }

        _loaded.Remove(unit);
        _card = Open(template.Object).Require<AdCard>();
        _card.Show(Config.Tips[_shownCards++ % Config.Tips.Length], whenClosed);
    }
}
