namespace Quorvel.Ostrel.Game.Levels;

/// <summary>A pick-up that stays taken when its level is resumed.</summary>
public sealed class PickupLevelObject : LevelObject
{
    public void MarkTaken() => MarkDestroyed();

    protected override void InitObject() { }
}
