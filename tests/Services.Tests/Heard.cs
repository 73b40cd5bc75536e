using Quorvel.Services.Actions;

namespace Quorvel.Services.Tests;

/// <summary>A component for content to call or fire, which remembers what reached it.</summary>
public sealed class Heard : ActionBase
{
    public List<string> Notes { get; } = [];

    public void Note(string note) => Notes.Add(note);

    public void Value(int value) => Note($"{value}");

    public void Flag(bool value) => Note($"{value}");

    public override void Fire() => Note("fired");
}
