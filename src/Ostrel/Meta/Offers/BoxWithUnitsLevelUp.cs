/*
 * Raises the units aboard by one merge level, each through the grid of the tile it stands on.
 * Units without a tile or grid, or at the grid's highest level, are passed over.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Offers one more level to everyone aboard who has one left to gain.</summary>
public sealed class BoxWithUnitsLevelUp : FloatingOfferBox<BoxWithUnitsLevelUp>
{
    public override InGamePopupsEvents OpenPopupKey => InGamePopupsEvents.UnitsLevelUpOffer_Open;
    public override InGamePopupsEvents ClosePopupKey => InGamePopupsEvents.UnitsLevelUpOffer_Close;
    public override int RewardAmount => 1;

    protected override void EarnReward(Boat boat, Vector3 position, int amount)
    {
        if (!boat.IsLive())
            return;

        // The loop runs over a copy, so it survives a change to Units made while entities are
        // updated.
        foreach (var unit in boat.UnitsManager.Units.ToArray())
        {
            if (unit.Merge.CurrentTile?.Grid is { } grid && !grid.IsMaxLevel(unit.Merge.Level))
                grid.UpdateEntity(unit.Merge);
        }
    }
}
