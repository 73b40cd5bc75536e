using Quorvel.Engine.Rendering;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Skins.Legacy;

/// <summary>One skin of the boat: the parts it is made of, and whether it is locked.</summary>
public sealed class SkinContainer
{
    public int ID;
    public List<SkinPartContainer> skinPack = [];
    public bool isStartLocked;
    public int price;
    public string Name = "";

    public bool isLocked
    {
        get => SavedText.LoadFlag(LockKey, isStartLocked);
        set => SavedText.Save(LockKey, value);
    }

    private string LockKey => "SKIN_LOCKED_" + ID;

    public void Activate()
    {
        foreach (var part in skinPack)
        {
            part.go.SetActive(true);
            part.renderer.Material = part.material.Copy();
        }
    }
}

/// <summary>An object that a skin switches on, and the material it is drawn in.</summary>
public sealed class SkinPartContainer
{
    public SceneObject go = null!;
    public Renderer renderer = null!;
    public Material material = null!;
}
