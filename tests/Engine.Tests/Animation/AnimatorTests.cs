/*
 * Drives an Animator through a small puppet template and checks the pose, the state and the events
 * that result. Each test sets parameters or plays a state, advances the host's clock, then reads
 * the Arm child and the words the Prompter collected. Expected poses combine a track's value with
 * the rest pose: positions add to it and scales multiply it.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Arm rests at height 10 and scale 2, so Swim's key of 1 means height 11 and Swing's scale of
    /// 3 means 6.
    /// </summary>
    private const string Puppet = """
        components:
          Prompter: {}
          Animator:
            states:
              Idle: {}
              Swim:
                when: IsSwim and not InSquad
                loop: true
                tracks: { target: Arm, ease: Linear, position: { 0: 0, 1: [0, 1, 0] } }
                events: { 0.5: Prompter.Say(stroke) }
              Stab: { trigger: Attack, when: Attack mode = 1 }
              Swing:
                trigger: Attack
                next: Idle
                tracks:
                  - { target: Arm, ease: Linear, scale: { 0: 1, 1: 3 }, active: { 0: true, 0.75: false } }
                  - { ease: Linear, opacity: { 0: 0, 1: 1 } }
                events: { 1: Prompter.Say(end), 0: Prompter.Say(start) }
              Raised: { tracks: { target: Arm, position: { 0: [0, 4, 0] } } }
              Vanish: { events: { 0.1: SetActive(false), 0.2: Prompter.Say(late) } }
        children:
          Arm: { position: [0, 10, 0], scale: 2 }
        """;

    /// <summary>
    /// Must stay above _animator: field initialisers run in order, and the template is loaded from
    /// this host's content.
    /// </summary>
    private readonly TestHost _game = new(null, ("Templates/Puppet", Puppet));
    private readonly Animator _animator = Template.Copy(Template.Load<Animator>("Puppet"));

    private SceneObject Arm => _game.Find("Arm");
    private Prompter Prompts => _game.Find<Prompter>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_trigger_plays_its_state_once_relative_to_the_rest_pose_and_then_all_goes_back_to_rest()
    {
        _animator.SetTrigger("Attack");
        _game.Run(0.25f);
        _animator.SetTrigger("Attack");
        _game.Run(0.25f);
        // Half a second in, the track's scale is 2, times the rest scale 2. Had the second trigger
        // restarted Swing, it would be 3.
        Assert.Equal(4, Arm.LocalScale.X, 0.001f);
        Assert.Equal(0.5f, Prompts.Opacity, 0.001f);

        _game.Run(0.3f);
        Assert.False(Arm.IsActive);

        _game.Run(0.5f);
        Assert.Equal(("Idle", false, 2, true), (_animator.State, _animator.IsPlaying, Arm.LocalScale.X, Arm.IsActive));
        Assert.Equal(["start", "end"], Prompts.Said);
    }

    [Fact]
    public void Parameters_choose_the_state()
    {
        _animator.SetBool("IsSwim", true);
        _game.Run(2.25f);
        // At 2.25 s the third one-second lap is a quarter done: 10 + 0.25. The stroke at 0.5 has
        // passed in two laps.
        Assert.Equal(10.25f, Arm.LocalPosition.Y, 0.001f);
        Assert.Equal(["stroke", "stroke"], Prompts.Said);

        _animator.SetBool("InSquad", true);
        Assert.Equal("Idle", _animator.State);

        _animator.SetInteger("Attack mode", 1);
        _animator.SetTrigger("Attack");
        // Swing answers to the same trigger, but Stab is listed first and its condition now holds.
        Assert.Equal("Stab", _animator.State);
    }

    [Fact]
    public void No_event_is_skipped_at_high_speed()
    {
        _animator.Speed = 100;
        _animator.Play("Swing");
        _game.Step();

        // One step at this speed outruns the whole state, yet both events fire, by time and not in
        // their listed order.
        Assert.Equal(["start", "end"], Prompts.Said);
    }

    [Fact]
    public void A_queued_cross_fade_waits_for_the_end_of_the_lap()
    {
        _animator.Play("Swim");
        _game.Run(1.5f);
        _animator.QueueCrossFade("Raised", 1);
        _game.Run(0.4f);
        Assert.Equal("Swim", _animator.State);

        _game.Run(0.6f);
        // The fade began at 2 s and is half done: midway between Swim's end at 11 and Raised at
        // 14.
        Assert.Equal(12.5f, Arm.LocalPosition.Y, 0.06f);
        _game.Run(1);
        Assert.Equal(14, Arm.LocalPosition.Y, 0.001f);
        Assert.False(_animator.IsPlaying);
    }

    [Fact]
    public void An_event_may_switch_the_animator_off_and_it_comes_back_idle()
    {
        _animator.Speed = 100;
        _animator.Play("Vanish");
        _game.Step(2);
        _animator.Object.SetActive(true);
        _game.Step(2);

        Assert.Equal("Idle", _animator.State);
        // The same step also passes the event at 0.2, which must not fire once the object is off.
        Assert.Empty(Prompts.Said);
    }

    /// <summary>
    /// Receives the events' Say calls by name, and is the fadeable that Swing's opacity track
    /// drives.
    /// </summary>
    public sealed class Prompter : SceneComponent, IFadeable
    {
        public List<string> Said { get; } = [];
        public float Opacity { get; set; } = 1;

        public void Say(string word) => Said.Add(word);
    }
}
