using Quorvel.Engine.UI;

namespace Quorvel.Foundation.Extensions;

/// <summary>Fades an image or a label without changing its hue.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this UIVisual graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
}
