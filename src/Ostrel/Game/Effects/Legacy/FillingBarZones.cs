namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Divides a filling bar into equal zones with lines.</summary>
public sealed class FillingBarZones : SceneComponent
{
    [Designer] private SceneObject _templateLine = null!;

    private readonly List<SceneObject> _inGame = [];

    [Designer] public SceneObject LeftBoard { get; set; } = null!;
    [Designer] public SceneObject RightBoard { get; set; } = null!;

    /// <summary>Replaces the lines, and returns the share of the bar that one zone takes.</summary>
    public float SetLines(int count)
    {
        foreach (var line in _inGame)
            line.Destroy();
        _inGame.Clear();

        var start = LeftBoard.LocalPosition;
        float distance = Vector3.Distance(start, RightBoard.LocalPosition);
        float step = 1f / (count + 1);
        for (int i = 1; i <= count; i++)
        {
            var line = Template.Copy(_templateLine, Object);
            line.LocalPosition = new Vector3(start.X + step * distance * i, start.Y, 0);
            _inGame.Add(line);
            line.SetActive(true);
        }

        return step;
    }
}
