using Quorvel.Engine.UI;

namespace Quorvel.Services.Roots;

/// <summary>A block of the user interface that is shown and hidden through the group on its object.</summary>
public class UIGroupBehaviour : SceneComponent
{
    public UIGroup Group => field ??= Object.Require<UIGroup>();

    public void SetActive(bool isActive) => (Group.Opacity, Group.BlocksPointer) = (isActive ? 1 : 0, isActive);
}
