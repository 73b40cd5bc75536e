using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Shows one number.</summary>
public interface ICountView
{
    void UpdateView(float value, bool isWholeNumbers);
}

/// <summary>A slot in content for a count view.</summary>
public sealed class CountViewHolder : InterfaceSerializable<ICountView>;
