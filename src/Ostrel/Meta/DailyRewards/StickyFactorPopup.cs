/*
 * Runs the daily reward cycle on three saved values: the timer, whether a reward may be taken, and
 * how many days of the run are collected. RequestToResetBlocker frees a reward when the wait is
 * over, and EarnReward pays it and blocks the next. The timer and the cached flag are static, so
 * all instances of the popup share them, and CanShow can be asked without an instance.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Saving;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Meta.DailyRewards;

/// <summary>Shows the run of daily rewards, and pays the next one once in each waiting period.</summary>
public sealed class StickyFactorPopup : PopupWithCondition
{
    public const string PREFS_TIMER_KEY = "Meta.Daily.Timer";
    public const string PREFS_CAN_EARN_KEY = "Meta.Daily.CanTake";
    public const string PREFS_LAST_EARN_COUNT_KEY = "Meta.Daily.LEarnCount";

    private static RealTimeTimer? _realTimeTimer;
    private static bool? _canEarn;

    [Designer] private DailyRewardView[] _dailyRewardViews = [];
    [Designer] private Label _collectText = null!;
    [Designer] private Image _collectTextBg = null!;
    [Designer] private Color _canCollectColor = new(1, 235 / 255f, 4 / 255f, 1);
    [Designer] private Color _collectedColor = Color.White;
    [Designer] private string _canCollectText = "collect!";
    [Designer] private string _collectedText = "close";

    public static bool CanEarn
    {
        // Read from the save once and then cached. Without a saved value the default of 1 lets a
        // new player collect at once.
        get => _canEarn ??= SaveManager.Load(PREFS_CAN_EARN_KEY, 1) == 1;
        set
        {
            _canEarn = value;
            SaveManager.Save(PREFS_CAN_EARN_KEY, value ? 1 : 0);
        }
    }

    [Designer] public string Placement { get; private set; } = "";

    /// <summary>
    /// Reading this is not passive: through CanShow it may free a reward and restart the wait.
    /// </summary>
    public override bool IsOpen => CanShow();

    private static Product[] Days => StickyFactorConfig.Instance.Rewards.Products;

    private static int EarnedDays
    {
        get => SaveManager.LoadCount(PREFS_LAST_EARN_COUNT_KEY);
        set => SaveManager.Save(PREFS_LAST_EARN_COUNT_KEY, value);
    }

    public static bool CanShow()
    {
        RequestToResetBlocker();
        return CanEarn;
    }

    /// <summary>Once the wait is over, frees the next reward and starts the next wait.</summary>
    public static void RequestToResetBlocker()
    {
        // The delay is taken from the config only when the timer is first made, so a later change
        // to it does not reach this timer.
        _realTimeTimer ??= new(PREFS_TIMER_KEY, StickyFactorConfig.Instance.DelayBetweenNextRewardInSeconds);
        if (!_realTimeTimer.IsTimeOut())
            return;

        CanEarn = true;
        // The new wait counts from now, so several missed periods still free just one reward.
        _realTimeTimer.ResetTimerToNow();
        // A finished run starts over only here, after the wait. With 7 days, a count of 7 shows
        // all as collected until then and afterwards becomes 0.
        if (EarnedDays >= Days.Length)
            EarnedDays = 0;
    }

    public void UpdateViews()
    {
        int earned = EarnedDays;
        // Needs at least as many views as there are products, or the index throws. With 2 days
        // earned, days 0 and 1 show as collected.
        foreach (var (day, product) in Days.Index())
            _dailyRewardViews[day].UpdateView(product.Reward, day, day < earned);
        UpdateButton();
    }

    public void UpdateButton() => (_collectText.Text, _collectTextBg.Color) =
        CanEarn ? (_canCollectText, _canCollectColor) : (_collectedText, _collectedColor);

    public void CollectButton()
    {
        if (CanEarn)
            EarnReward();
        else
            Close();
    }

    public void EarnReward()
    {
        // The save may come from a version with a longer run.
        int day = EarnedDays < Days.Length ? EarnedDays : 0;
        // CanEarn is asked first, so a blocked reward never starts a purchase. If the purchase
        // fails, nothing is saved and the player can try again.
        if (!CanEarn || !Days[day].TryBuy(Placement))
            return;

        // Both values are written before UpdateViews, which reads them to draw the collected day
        // and the button.
        CanEarn = false;
        EarnedDays = day + 1;
        SoundPlayer.PlaySoundFx("Reward");
        UpdateViews();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        RequestToResetBlocker();
    }

    protected override void OnStart()
    {
        RequestToResetBlocker();
        UpdateViews();
    }
}
