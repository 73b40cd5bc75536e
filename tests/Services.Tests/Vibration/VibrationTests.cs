/*
 * Checks when a vibration reaches the device, through both GameVibrationManager and the legacy
 * VibrationManager. Vibrates is the probe for the first: it lets game time pass, asks for one
 * impact and reads Haptics. The second is checked by the pulse lengths that Haptics reports.
 */
using Quorvel.Engine.Devices;
using Quorvel.Engine.Storage;
using Quorvel.Services.Vibration;
using Quorvel.Services.Vibration.Legacy;

namespace Quorvel.Services.Tests.Vibration;

public sealed class VibrationTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Vibrations_need_a_manager_and_keep_their_distance()
    {
        Assert.False(Vibrates(after: 1));

        _game.Add<GameVibrationManager>();
        // The wait counts from when the manager was added, and a refused call does not restart it:
        // 0.1 s is too soon, 0.2 s is enough, and the count then begins again from that vibration.
        Assert.Equal([false, true, false, false, true], new[] { 0.1f, 0.1f, 0, 0.1f, 0.1f }.Select(Vibrates).ToArray());

        GameVibrationManager.ChangeTime(1);
        Assert.Equal((false, true), (Vibrates(after: 0.9f), Vibrates(after: 0.2f)));
    }

    [Fact]
    public void Switched_off_it_stays_off_after_a_relaunch()
    {
        List<bool> heard = [];
        GameVibrationManager.StateUpdated += heard.Add;
        _game.Add<GameVibrationManager>();

        GameVibrationManager.SetActive(false);

        Assert.False(Vibrates(after: 1));
        Assert.Equal([false], heard);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PreferenceStore.GetInt("Vibration.enabled", -1));

        _game.Relaunch();
        _game.Add<GameVibrationManager>();
        Assert.False(Vibrates(after: 1));

        GameVibrationManager.SetActive(true);
        Assert.True(Vibrates(after: 0));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void A_device_that_is_too_old_never_vibrates(int apiLevel, bool vibrates)
    {
        Device.ApiLevel = apiLevel;
        _game.Add<GameVibrationManager>();
        GameVibrationManager.SetActive(true);

        Assert.Equal(vibrates, Vibrates(after: 1));
    }

    /// <summary>
    /// Setting light to HeavyImpact gives it the same 80 as hard. All three calls come without a
    /// step between them, so this manager keeps no distance between pulses.
    /// </summary>
    [Theory]
    [InlineData("!HapticVibrationService { light: HeavyImpact }", 80, 40, 80)]
    [InlineData("!SimpleVibrationService { lightDuration: 5, mediumDuration: 15, hardDuration: 50 }", 5, 15, 50)]
    public void The_configured_service_plays_each_strength(string service, long light, long medium, long hard)
    {
        _game.Content.Overlay("Configs/VibrationConfig", $"!VibrationConfig\nservice: {service}");
        List<long> pulses = [];
        Haptics.Pulsed += pulses.Add;

        Array.ForEach(Enum.GetValues<VibrationType>(), VibrationManager.Vibrate);
        VibrationManager.CancelAll();

        Assert.Equal([light, medium, hard], pulses);
        Assert.False(Haptics.IsVibrating);
    }

    private bool Vibrates(float after)
    {
        // Stops an earlier vibration first, which would otherwise be taken for the answer to this
        // call.
        GameVibrationManager.CancelAll();
        _game.Run(after);
        GameVibrationManager.Vibrate(HapticKind.LightImpact);
        return Haptics.IsVibrating;
    }
}
