using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Settings of the application as a whole.</summary>
public sealed class ApplicationConfig : ObjectConfig<ApplicationConfig>
{
    [Designer] public int TargetFrameRate { get; set; } = 60;
}

/// <summary>Applies the <see cref="ApplicationConfig"/> at launch.</summary>
public static class AppSetup
{
    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Init() => SetTargetFrameRate(ApplicationConfig.Instance.TargetFrameRate);

    public static void SetTargetFrameRate(int frameRate) => Clock.TargetFrameRate = frameRate;
}
