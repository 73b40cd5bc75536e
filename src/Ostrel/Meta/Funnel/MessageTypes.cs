namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>The messages that scene objects send to the funnel. Templates spell out the same texts.</summary>
public static class MessageTypes
{
    public const string PlayerTouchToIsland = "FTUE.TouchToIsland";
    public const string PlayerHarvestIsland = "FTUE.HarvestIsland";
    public const string PlayerBuildBuilding = "FTUE.BuildBuilding";
    public const string PlayerKillEnemy = "FTUE.KillEnemy";
    public const string PlayerHarvestSecondIsland = "FTUE.SecondIsland";
    public const string PlayerEnterToLevelEndTrigger = "FTUE.EnterToNextLevelTrigger";
    public const string EndLevelTriggerAnimationEnded = "FTUE.EndNextLevelAnimation";
}
