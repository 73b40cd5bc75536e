using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Game.Merging.Legacy;

/// <summary>Once told units about merge mode. They now listen to <see cref="MergeManager"/> themselves.</summary>
public sealed class UnitsMerger
{
    public void SetEnableMerging(bool isMerge, IEnumerable<Unit> units) { }
}
