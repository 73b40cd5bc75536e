/*
 * Moves an index through a list of skins and switches scene objects to match. FirstFrame takes the
 * index from GlobalParameters.SkinID; NextSkin and PreviousSkin shift it through Step and
 * UpdateSelected, which stores the ID of an unlocked skin before showing it.
 */
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Meta.Skins.Legacy;

/// <summary>Steps through the boat's skins. A locked one is shown as a preview; an open one is also saved.</summary>
public sealed class PlayerSkins : SceneComponent
{
    [Designer] private List<SkinContainer> _containers = [];
    [Designer] private List<SceneObject> _allDeactivateObjects = [];

    private int _selectedIndex;

    public static PlayerSkins? Instance { get; private set; }

    private SkinContainer Selected => _containers[_selectedIndex];

    public void NextSkin() => Step(1);

    public void PreviousSkin() => Step(-1);

    public void UpdateSelected()
    {
        if (!Selected.isLocked)
            GlobalParameters.SkinID = Selected.ID;
        SetActiveSkin();
    }

    public void SetActiveSkin()
    {
        // The listed parts go off before the selected skin switches its own on, so a part in both
        // lists ends up active.
        foreach (var part in _allDeactivateObjects)
            if (part.IsLive())
                part.SetActive(false);
        Selected.Activate();
    }

    public SkinContainer GetSkinData(out int index)
    {
        index = _selectedIndex;
        return Selected;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame()
    {
        // FindIndex gives -1 for an unknown ID, which Max turns into the first skin; the next line
        // then stores that skin's ID.
        _selectedIndex = Math.Max(0, _containers.FindIndex(skin => skin.ID == GlobalParameters.SkinID));
        GlobalParameters.SkinID = Selected.ID;
    }

    private void Step(int direction)
    {
        // Adding Count keeps the sum from going negative: with 5 skins, stepping back from 0 gives
        // (0 - 1 + 5) % 5 = 4.
        _selectedIndex = (_selectedIndex + direction + _containers.Count) % _containers.Count;
        UpdateSelected();
    }
}
