namespace Quorvel.Ostrel.Game.LevelEnd;

/// <summary>What must be done before a level's finish opens.</summary>
public interface IEndLevelBuildingActivateCondition
{
    void Init();

    void UpdateViews();

    bool IsCanMoveToNextLevel();
}
