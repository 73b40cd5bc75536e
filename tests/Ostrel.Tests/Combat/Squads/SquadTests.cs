/*
 * Follows units into and out of squads built from one shared template, two of which stand in the
 * scene. TryPushUnitInSquad either seats a unit at once or, when its second argument is false,
 * sends it flying to a slot that it claims from the start. The tests cover both ways, and what
 * becomes of the claim when a flight is cut short by death, removal or parking.
 */
using System.Numerics;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Crew;

namespace Quorvel.Ostrel.Tests.Combat.Squads;

public sealed class SquadTests : IDisposable
{
    private const string Squad = """
        components:
          Damageable: { team: Player, maxHp: 1 }
          PositionsContainer: { size: [2, 2], distanceBetweenPoints: [1, 2], offset: [0, 1, 0] }
          UnitsSquad: { pointsHolder: ., damageable: . }
          UnitReceivingAnimation: { speed: 10 }
        """;

    private readonly TestHost _host = TestHost.WithObjects(
        """
        A: { extends: Squad, rotation: 90 }
        B: { extends: Squad, position: [0, 0, 20] }
        """,
        ("Templates/Squad", Squad));

    private UnitsSquad A => _host.Find("A").Require<UnitsSquad>();
    private UnitsSquad B => _host.Find("B").Require<UnitsSquad>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Slots_fill_from_the_front_and_a_gap_is_filled_first()
    {
        var units = Enumerable.Range(0, 4).Select(_ => Castaway()).ToArray();
        Assert.All(units, unit => Assert.True(A.TryPushUnitInSquad(unit, true)));
        var late = Castaway();
        Assert.False(A.TryPushUnitInSquad(late, true));
        // A refused unit keeps its side.
        Assert.Equal(Damageable.Team.Neitral, late.Team);

        units[1].Damageable.TryKill();
        // The step lets the squad give up the dead unit's slot before the next unit asks for one.
        _host.Step();
        A.TryPushUnitInSquad(late, true);
        _host.Run(0.5f);

        // Units are in order of joining, so the late one is last although it sits in slot 1, which
        // the dead unit left. Squad A is turned by 90 degrees, so neighbours 1 apart differ along
        // z, and the second row, 2 behind, lies along -x.
        Assert.Equal(
            [new(0, 1, 0), new(-2, 1, 0), new(-2, 1, -1), new Vector3(0, 1, -1)],
            A.Units.Select(unit => Vector3.Round(unit.Object.Position * 100) / 100));
    }

    [Fact]
    public void A_lattice_that_is_resized_before_it_is_created_gives_each_slot_once()
    {
        // The size changes in the callback, before the container is created. A lattice laid out
        // twice could offer slot 0 again after it has been taken.
        var slots = _host.Add<PositionsContainer>(container => container.ChangeSize(2, 1));
        slots.Assign(new SceneObject("First"), slots.GetFreePlacement());

        Assert.Equal(1, slots.GetFreePlacement().Index);
    }

    [Fact]
    public void A_squad_refuses_foes_and_those_that_another_squad_has_claimed()
    {
        var (foe, flying) = (Castaway(), Castaway());
        foe.Team = Damageable.Team.Enemy;
        // The unit is only on its way to A, but that claim is enough for B to refuse it.
        A.TryPushUnitInSquad(flying, false);

        Assert.False(B.TryPushUnitInSquad(foe, true));
        Assert.False(B.TryPushUnitInSquad(flying, true));
    }

    [Fact]
    public void A_unit_counts_as_soon_as_it_takes_off_and_joins_when_it_lands()
    {
        var unit = Castaway();
        List<string> heard = [];
        unit.PickedToPlayerSquad += () => heard.Add("picked");
        unit.JoinedToSquad += _ => heard.Add("seated");
        A.UnitCountChanged += () => heard.Add("count");
        A.UnitJoined += _ => heard.Add("joined");

        A.TryPushUnitInSquad(unit, false);
        Assert.Equal(["picked", "count"], heard);
        Assert.False(unit.Object.Require<Collider>().Enabled);

        // The squad moves during the flight, and the unit must land on the slot where it is now: 3
        // along x, and 1 up from the offset.
        A.Object.Position = new Vector3(3, 0, 0);
        _host.RunUntil(() => unit.AttachedSquad is not null);
        Assert.Equal(["picked", "count", "joined", "seated"], heard);
        Assert.Equal(0, Vector3.Distance(new(3, 1, 0), unit.Object.Position), 3);
        Assert.True(unit.Object.Require<Collider>().Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unit_that_is_killed_or_removed_in_flight_never_arrives(bool isKilled)
    {
        var unit = Castaway();
        A.TryPushUnitInSquad(unit, false);
        _host.Step(5);

        if (isKilled)
            unit.Damageable.TryKill();
        else
            A.RemoveUnit(unit);
        _host.Run(3);

        Assert.Empty(A.Units);
        Assert.Null(unit.AttachedSquad);
        // Slot 0 is on offer again, so the claim made at take-off has been given back.
        Assert.Equal(0, A.PointsHolder.Value!.GetFreePlacement().Index);
    }

    [Fact]
    public void A_unit_in_flight_is_parked_with_the_rest()
    {
        var unit = Castaway();
        A.TryPushUnitInSquad(unit, false);

        var buffer = UnitsHolderSaverThroughLevel.ParkSquad(A);
        // Time for the flight to have ended, so a unit that kept flying after the parking would
        // show up in the squad.
        _host.Run(3);

        Assert.Empty(A.Units);
        Assert.Equal([unit], buffer.Return());
        Assert.True(unit.Object.Require<Collider>().Enabled);
        // B would refuse a unit that A still claimed, so joining B shows that parking has ended
        // the claim.
        Assert.True(B.TryPushUnitInSquad(unit, true));
    }

    private static Unit Castaway() => TestUnits.Spawn(Damageable.Team.Neitral, new Vector3(10, 0, 0));
}
