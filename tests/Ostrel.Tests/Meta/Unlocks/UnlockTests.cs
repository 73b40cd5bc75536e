/*
 * Checks three kinds of lock: an item with a saved state, a scene component that fires actions,
 * and a rule that counts its own steps. Tally and RuleOwner are small components that content can
 * name, which lets the tests count fired actions and get at a rule built from YAML.
 */
using Quorvel.Ostrel.Meta.Unlocks;
using Quorvel.Ostrel.Meta.Unlocks.Legacy;
using Quorvel.Services.Actions;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Unlocks;

public sealed class UnlockTests : MetaTest
{
    [Fact]
    public void The_starting_state_is_saved_on_first_read_and_then_holds()
    {
        Assert.True(new UnlockableItem("gate", null, true, false, () => { }).IsUnlocked());

        // The same key with the opposite starting state: the answer saved by the first read wins.
        Assert.True(new UnlockableItem("gate", null, false, false, () => { }).IsUnlocked());
    }

    [Fact]
    public void A_scene_lock_fires_an_action_only_when_its_state_changes()
    {
        var gate = Spawn<SceneUnlock>("""
            components:
              Tally: {}
              Tally 2: {}
              SceneUnlock: { isLockedAtStart: true, callbacks: { locked: ".:Tally", unlocked: ".:Tally 2" } }
            """);

        gate.Lock();
        gate.Unlock();
        gate.Unlock();
        // The gate starts locked, so the start and the first Lock together count one locked
        // action, and this call makes it two. The repeated Unlock adds nothing.
        gate.Lock();

        Assert.Equal([2, 1], gate.Object.GetAll<Tally>().Select(action => action.Fired));
    }

    [Fact]
    public void A_saved_counter_is_met_one_step_before_its_required_count()
    {
        var rule = Spawn<RuleOwner>("components: { RuleOwner: { rule: !SavedCounterCondition { prefsKey: n } } }").Rule;

        // The rule is unmet at 0, 1, 2 and 3, and met once the fourth Process has saved 4.
        for (int step = 0; step < 4; step++)
        {
            Assert.False(rule.IsMet());
            rule.Process();
        }

        Assert.Equal((true, "4"), (rule.IsMet(), SaveManager.Load("n", "")));
    }

    private sealed class Tally : ActionBase
    {
        public int Fired { get; private set; }

        public override void Fire() => Fired++;
    }

    private sealed class RuleOwner : SceneComponent
    {
        public IUnlockConditionRule Rule = null!;
    }
}
