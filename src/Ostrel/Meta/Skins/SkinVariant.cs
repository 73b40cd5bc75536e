namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>Keeps its object active only while its skin is the selected one.</summary>
public sealed class SkinVariant : SceneComponent
{
    [Designer] private SkinData _attachedSkin = null!;

    protected override void WhenCreated() => SkinsManager.SelectedSkinChange += Apply;

    protected override void FirstFrame() => Apply(SkinsManager.SelectedSkin);

    protected override void WhenDestroyed() => SkinsManager.SelectedSkinChange -= Apply;

    private void Apply(SkinData selected) => Object.SetActive(selected == _attachedSkin);
}
