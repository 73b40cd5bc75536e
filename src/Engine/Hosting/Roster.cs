namespace Quorvel.Engine.Hosting;

/// <summary>Things that need stepping for a while. Each stays until its step answers false.</summary>
internal sealed class Roster<T>(Func<T, bool> step)
{
    private readonly List<T> _members = [];

    /// <summary>One added during a step is first stepped in the next.</summary>
    public void Add(T member) => _members.Add(member);

    public List<T>.Enumerator GetEnumerator() => _members.GetEnumerator();

    public void Step()
    {
        int count = _members.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var member = _members[i];
            if (step(member))
                _members[kept++] = member;
        }

        _members.RemoveRange(kept, count - kept);
    }
}
