using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Shows a level as a number and as one of a repeating series of rank icons.</summary>
public sealed class RankCountView : SceneComponent, ICountView
{
    [Designer] private SceneObject[] _rangIcons = [];
    [Designer] private Label _lvlField = null!;
    [Designer] private int _groupDivider;

    public void UpdateView(float value, bool isWholeNumbers)
    {
        int level = (int)value;
        _lvlField.Text = level.ToString();
        UpdateRang(level);
    }

    private void UpdateRang(int level)
    {
        int rank = _groupDivider == 0 ? level : level % _groupDivider;
        if (rank == 0)
            rank = _groupDivider;

        for (int i = 0; i < _rangIcons.Length; i++)
            _rangIcons[i].SetActive(rank == i + 1);
    }
}
