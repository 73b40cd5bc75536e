namespace Quorvel.Services.Roots;

/// <summary>Hands showing and hiding over to a <see cref="RootBehavior"/> elsewhere in the scene.</summary>
public sealed class RootBehaviorRouter : IRootProvider
{
    [Designer] private RootBehavior _behavior = null!;

    public bool IsActive => _behavior.IsActive;

    public void Show(Action? onComplete = null) => _behavior.Show(onComplete);

    public void Hide(Action? onComplete = null) => _behavior.Hide(onComplete);

    public void HideInstantly() => _behavior.HideInstantly();
}
