using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows how to feed a tracked variable that a quest counts.</summary>
public sealed class WolfKiller : SceneComponent
{
    [Designer] private Label _killBar = null!;

    private int _wolfsKills;

    public void KillWolf()
    {
        _wolfsKills++;
        Report();
    }

    protected override void FirstFrame() => Report();

    private void Report()
    {
        _killBar.Text = _wolfsKills.ToString();
        VariableTracker.UpdateValue("wolfs kills", _wolfsKills);
    }
}
