using System.Diagnostics;

namespace Quorvel.Foundation.Extensions;

/// <summary>Reads a stopwatch in whole seconds.</summary>
public static class StopwatchExtension
{
    public static long ElapsedSeconds(this Stopwatch sw) => sw.ElapsedMilliseconds / 1000;
}
