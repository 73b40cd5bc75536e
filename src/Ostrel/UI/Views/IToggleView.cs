using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Shows whether something is on or off.</summary>
public interface IToggleView
{
    void UpdateView(bool isActive);
}

/// <summary>A slot in content for a toggle view.</summary>
public sealed class ToggleViewHolder : InterfaceSerializable<IToggleView>;
