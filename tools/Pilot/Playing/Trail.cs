namespace Quorvel.Pilot.Playing;

/// <summary>The last few things of one kind that happened, each with its game time, to tell what led up to a finding.</summary>
/// <remarks>Safe on any thread, since the game logs from its writer threads too.</remarks>
internal sealed class Trail(string title, int kept, Func<double> seconds)
{
    private const int LongestLine = 160;

    private readonly List<(double Seconds, string What, int Times)> _entries = [];

    /// <summary>Notes what happened; the same as the last entry makes that entry count once more.</summary>
    public void Note(string what)
    {
        string line = what.ReplaceLineEndings(" | ");
        if (line.Length > LongestLine)
            line = line[..LongestLine] + "...";

        lock (_entries)
        {
            if (_entries is [.., var last] && last.What == line)
            {
                _entries[^1] = last with { Times = last.Times + 1 };
                return;
            }

            _entries.Add((seconds(), line, 1));
            if (_entries.Count > kept)
                _entries.RemoveAt(0);
        }
    }

    /// <summary>Tells more of the last thing that was noted.</summary>
    public void Append(string more)
    {
        lock (_entries)
        {
            if (_entries is [.., var last])
                _entries[^1] = last with { What = $"{last.What} {more}" };
        }
    }

    public void WriteTo(TextWriter writer)
    {
        lock (_entries)
        {
            writer.WriteLine($"  {title}:");
            foreach (var (at, what, times) in _entries)
                writer.WriteLine($"    {at,8:F1} s  {what}{(times > 1 ? $" (x{times})" : "")}");
        }
    }
}
