using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Shows a value within a range.</summary>
public interface ISliderView
{
    void UpdateView(float min, float max, float value, bool isWholeNumbers);
}

/// <summary>A slot in content for a slider view.</summary>
public sealed class SliderViewHolder : InterfaceSerializable<ISliderView>;
