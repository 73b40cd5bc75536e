using Quorvel.Ostrel.Meta.Analytics;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>A step that waits for a scene object's message, which may have been sent before the step began.</summary>
public abstract class FTUEMessageState : FTUEState, IAnalyticsMessageReceiver
{
    public abstract string CorrectedMessage { get; }

    public override void Start() => AnalyticsMessageReceiver.AddReceiver(this, CorrectedMessage);

    public virtual bool ReceiveMessage(AnalyticsMessageReceiver.Message message)
    {
        if (message.message != CorrectedMessage)
            return false;

        AnalyticsMessageReceiver.RemoveReceiver(this);
        InvokeCompleted();
        return true;
    }
}

/// <summary>Waits for the first cut into an island.</summary>
public sealed class PlayerTouchToFirstIsland : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerTouchToIsland;
}

/// <summary>Waits for an island to be cleared.</summary>
public sealed class PlayerClearFirstIsland : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerHarvestIsland;
}

/// <summary>Waits for a house to be completed.</summary>
public sealed class PlayerBuildBuilding : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerBuildBuilding;
}

/// <summary>Waits for an enemy boat to be beaten.</summary>
public sealed class PlayerKillEnemyState : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerKillEnemy;
}

/// <summary>Waits for a level's second island to be cleared.</summary>
public sealed class PlayerHarvestSecondIsland : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerHarvestSecondIsland;
}

/// <summary>Waits for the boat to enter an open finish.</summary>
public sealed class PlayerEnterToNextLevelTrigger : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.PlayerEnterToLevelEndTrigger;
}

/// <summary>Waits for the boat to have sailed out through the finish.</summary>
public sealed class EndNextLevelTriggerAnimation : FTUEMessageState
{
    public override string CorrectedMessage => MessageTypes.EndLevelTriggerAnimationEnded;
}
