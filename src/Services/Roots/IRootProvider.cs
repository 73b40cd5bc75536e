namespace Quorvel.Services.Roots;

/// <summary>Shows and hides one object, and says when the animation for it has ended.</summary>
public interface IRootProvider
{
    bool IsActive { get; }

    void Show(Action? onComplete = null);

    void Hide(Action? onComplete = null);

    void HideInstantly();
}
