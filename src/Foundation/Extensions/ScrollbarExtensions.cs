using Quorvel.Engine.UI;

namespace Quorvel.Foundation.Extensions;

/// <summary>Sends a slider that serves as a scrollbar to either end.</summary>
public static class ScrollbarExtensions
{
    public static void ScrollToStart(this Slider scrollbar) => scrollbar.Value = scrollbar.Min;

    public static void ScrollToEnd(this Slider scrollbar) => scrollbar.Value = scrollbar.Max;
}
