/*
 * Drives a SceneStateMachine through small scenes and checks which child object is active after
 * each change. Start writes a scene with the states A, B and C under one machine and a Stranger
 * outside it, and Describe turns the machine's condition into one string to compare. The starting
 * state is expected to be in place after the first Step, so a test that relies on it steps before
 * it asks for a change.
 */
using Quorvel.Services.StateMachines;

namespace Quorvel.Services.Tests.StateMachines;

public sealed class SceneStateMachineTests
{
    /// <summary>
    /// The settings land inside the braces of the machine and first inside those of state A, so
    /// both must be YAML flow entries, such as "allowReentry: True". State A notes "in" and "out"
    /// on the Heard of its parent.
    /// </summary>
    private static TestHost Start(string settings = "", string first = "") => TestHost.WithObjects($$"""
        Machine:
          components:
            Heard: {}
            SceneStateMachine: { startingState: A, verbose: true, {{settings}} }
            StateMachineInitialization: {}
          children:
            A: { components: { StateBehavior: { onEnter: ..:Heard.Note(in), onExit: ..:Heard.Note(out), {{first}} } } }
            B: { components: { StateBehavior: {} } }
            C: { components: { StateBehavior: {} } }
        Stranger: { components: { StateBehavior: {} } }
        """);

    /// <summary>
    /// Joins the names of all active children, so two states active at once would read "AB" and
    /// fail the comparison, while no state at all gives an empty string.
    /// </summary>
    private static string Describe(SceneStateMachine machine) =>
        string.Concat(machine.Object.Children.Where(child => child.IsActive).Select(child => child.Name))
        + (machine.AtFirst ? " first" : "") + (machine.AtLast ? " last" : "");

    [Fact]
    public void Next_and_previous_walk_the_children_with_one_active_at_a_time()
    {
        using var game = Start();
        var machine = game.Find<SceneStateMachine>();
        (Action Act, string Expected)[] walk =
        [
            (() => game.Step(), "A first"),
            (() => machine.Previous(false), "A first"),
            (() => machine.Next(false), "B"),
            (() => machine.Next(false), "C last"),
            (() => machine.Next(false), "C last"),
            (() => machine.Previous(false), "B"),
            (() => machine.ChangeState("C"), "C last"),
            (() => Assert.Null(machine.Next(true)), ""),
            (() => machine.Next(false), "A first"),
            (() => Assert.Null(machine.Previous(true)), ""),
        ];

        // The rows share one machine, so each starts where the last one ended. Passing true at
        // either end leaves no state active, and Next then enters A.
        foreach (var (act, expected) in walk)
        {
            act();
            Assert.Equal(expected, Describe(machine));
        }
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "out", "in" })]
    public void The_current_state_is_entered_again_only_when_that_is_allowed(bool allowed, string[] expected)
    {
        using var game = Start($"allowReentry: {allowed}");
        game.Step();
        // Drops the "in" noted on starting up, so that only the second entry counts.
        game.Find<Heard>().Notes.Clear();

        game.Find<SceneStateMachine>().ChangeState(0);

        Assert.Equal(expected, game.Find<Heard>().Notes);
    }

    [Fact]
    public void A_change_to_no_state_of_the_machine_is_refused()
    {
        using var game = Start();
        game.Step();
        var machine = game.Find<SceneStateMachine>();

        Assert.Null(machine.ChangeState("Missing"));
        machine.ChangeState(game.Find("Stranger").Require<StateBehavior>());
        // Three states have the indexes 0 to 2, so 3 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.ChangeState(3));

        Assert.Equal("A first", Describe(machine));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Machine does not contain a state by the name"));
    }

    [Fact]
    public void The_first_transition_whose_conditions_all_hold_is_taken()
    {
        // The first transition fails on its second condition, the next has no conditions and so
        // holds, and the last would hold too but comes too late.
        using var game = Start(first:
            "transitions: [{ nextState: B, conditions: [!Fixed { holds: true }, !Fixed {}] }, "
            + "{ nextState: C }, { nextState: B }]");

        game.Step();

        Assert.Equal("C last", Describe(game.Find<SceneStateMachine>()));
    }

    [Fact]
    public void A_machine_without_a_starting_state_waits_to_be_told()
    {
        using var game = TestHost.WithObjects("""
            Machine:
              components: { SceneStateMachine: {}, StateMachineInitialization: {} }
              children: { A: { components: { StateBehavior: {} } } }
            """);
        var machine = game.Find<SceneStateMachine>();

        game.Step(2);

        Assert.Null(machine.CurrentState);
        Assert.Equal("A", machine.Next()?.Name);
    }

    [Fact]
    public void The_sample_lamp_turns_amber_on_a_press_and_green_by_itself()
    {
        using var game = new TestHost("Samples/StateMachine");
        var lamp = game.Find<SceneStateMachine>();

        game.Click(Vector2.Zero);
        Assert.Equal("Ready", Describe(lamp));

        // No input arrives in this stretch, so the change can only come from the lamp's own
        // states.
        game.Run(1.1f);
        Assert.Equal("Go last", Describe(lamp));
    }

    private sealed class Fixed : IStateTransitionCondition
    {
        public bool Holds;

        public bool IsMet() => Holds;
    }
}
