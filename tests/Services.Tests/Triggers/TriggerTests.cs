/*
 * Counts how often each kind of trigger fires, by pointing its action at an object whose Heard
 * component keeps a note per call. The scenes are YAML with the trigger's name filled in, so one
 * test body serves many trigger types. Input, positions and time are then driven by hand through
 * TestHost, and the number of notes is compared with the expected count.
 */
using Quorvel.Engine.Input;
using Quorvel.Services.Triggers;

namespace Quorvel.Services.Tests.Triggers;

public sealed class TriggerTests
{
    private const string Boats = "!ColliderTagCondition { targetTag: Boat }";

    /// <summary>
    /// Each row leaves its brace open, because the scene text appends the action and closes it.
    /// </summary>
    [Theory]
    [InlineData("StartSceneTrigger: {", 1)]
    [InlineData("UpdateSceneTrigger: {", 6)]
    [InlineData("ButtonSceneTrigger: { mode: Down,", 1)]
    [InlineData("ButtonSceneTrigger: { mode: Hold,", 3)]
    [InlineData("ButtonSceneTrigger: { mode: Up,", 1)]
    [InlineData("ButtonSceneTrigger: { mode: Down, buttonName: Space,", 1)]
    [InlineData("ButtonSceneTrigger: { mode: Hold, buttonName: Space,", 3)]
    [InlineData("ButtonSceneTrigger: { mode: Up, buttonName: Space,", 1)]
    [InlineData("ButtonSceneTrigger: { mode: Hold, buttonName: Enter,", 0)]
    public void In_six_frames_with_a_press_of_three_a_trigger_fires(string trigger, int expected)
    {
        using var game = TestHost.WithObjects($$"""T: { components: { Heard: {}, {{trigger}} action: . } } }""");

        // Pointer and Space go down together for frames two to four: Down fires once, Hold three
        // times, and Up once in frame five. The Enter row stays at zero, since neither of the two
        // is the button it names.
        foreach (bool isDown in new[] { false, true, true, true, false, false })
        {
            game.Input.IsPointerDown = isDown;
            game.Input.SetKey(Key.Space, isDown);
            game.Step();
        }

        Assert.Equal(expected, game.Find<Heard>().Notes.Count);
    }

    /// <summary>
    /// Of three visits two are by boats, so a stay of four steps each gives 2 * 4 = 8.
    /// NotFirstTimeCondition leaves 1: it lets the first boat go by, and the log before it does not
    /// use up that first time, or both boats would fire.
    /// </summary>
    [Theory]
    [InlineData("ColliderTriggerEnterTrigger", "", 3)]
    [InlineData("ColliderTriggerEnterTrigger", Boats, 2)]
    [InlineData("ColliderTriggerEnterTrigger", $"!NotFirstTimeCondition {{ condition: {Boats} }}", 1)]
    [InlineData("ColliderTriggerExitTrigger", Boats, 2)]
    [InlineData("ColliderTriggerStayTrigger", Boats, 8)]
    [InlineData("BoxTrigger", Boats, 8)]
    public void A_log_and_two_boats_passing_for_four_steps_each_fire(string trigger, string conditions, int expected)
    {
        using var game = TestHost.WithObjects($$"""
            Gate:
              components:
                Heard: {}
                BoxCollider: { isTrigger: true }
                {{trigger}}: { action: ., conditions: [{{conditions}}] }
            Visitor: { position: 9, components: { SphereCollider: {} } }
            """);
        var visitor = game.Find("Visitor");

        foreach (string tag in new[] { "Log", "Boat", "Boat" })
        {
            (visitor.Tag, visitor.Position) = (tag, Vector3.Zero);
            game.Step(4);
            visitor.Position = new(9);
            // The visitor needs a step outside the box, so that its exit is noticed and the next
            // visit counts as a new entry.
            game.Step();
        }

        Assert.Equal(expected, game.Find<Heard>().Notes.Count);
    }

    /// <summary>
    /// Landing and lifting happen once each, but the number of frames in contact depends on when
    /// the ball comes to touch the floor, so the stay row allows a range.
    /// </summary>
    [Theory]
    [InlineData("CollisionEnterTrigger", true, 1, 1)]
    [InlineData("CollisionEnterTrigger", false, 0, 0)]
    [InlineData("CollisionStayTrigger", true, 10, 60)]
    [InlineData("CollisionExitTrigger", true, 1, 1)]
    public void A_ball_that_lands_and_is_lifted_fires(string trigger, bool isEnabled, int least, int most)
    {
        using var game = TestHost.WithObjects($$"""
            Floor: { components: { Heard: {}, BoxCollider: {}, {{trigger}}: { action: . } } }
            Ball: { position: [0, 1.1, 0], components: { SphereCollider: {}, Body: {} } }
            """);
        if (!isEnabled)
            game.Find<PhysicalTrigger>().Disable();

        game.Run(0.6f);
        // Lifts the ball so far that it cannot land again in the 0.2 s that follow, which would
        // add a second entry.
        game.Find("Ball").Position = new(0, 20, 0);
        game.Run(0.2f);

        Assert.InRange(game.Find<Heard>().Notes.Count, least, most);
    }

    [Fact]
    public void A_group_fires_the_triggers_of_its_active_children()
    {
        using var game = TestHost.WithObjects("""
            Group:
              components: { Heard: {}, TriggerGroup: {} }
              children:
                On: { components: { SceneTrigger: { action: .. } } }
                Off: { active: false, components: { SceneTrigger: { action: .. } } }
                Idle: { components: { SceneTrigger: {} } }
            """);

        // Only On adds a note: Off is inactive, and Idle has no action to run, which must not
        // break the call.
        game.Find<TriggerGroup>().FireAll();

        Assert.Single(game.Find<Heard>().Notes);
    }
}
