/*
 * Records the order in which the engine calls a component's hooks. Each override passes its hook's
 * name to Note, which appends an entry to the one static list, so calls on different objects line
 * up in a single sequence. The list outlives a test, so a test that compares it must clear it
 * first.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Writes down its hooks as "Name hook", and lets a test act inside them.</summary>
internal sealed class Probe : SceneComponent
{
    public static List<string> Calls { get; } = [];

    public Action<string>? Inside { get; set; }

    /// <summary>The calls since the last time this was asked.</summary>
    public static string Take()
    {
        string calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void FirstFrame() => Note("first");

    protected override void EveryPhysicsStep() => Note("step");

    protected override void EveryFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenFocusChanged(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void WhenQuitting() => Note("quitting");

    /// <summary>
    /// The name is read at each call, so a renamed object shows its new name. The entry goes in
    /// before Inside runs and therefore stays even if Inside throws.
    /// </summary>
    private void Note(string hook)
    {
        Calls.Add($"{Name} {hook}");
        Inside?.Invoke(hook);
    }
}
