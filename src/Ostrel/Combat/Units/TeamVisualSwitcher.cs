/*
 * Gives each listed renderer the material for the damageable's team, once on the first frame and
 * again on each team change. It listens until it is destroyed, not just while enabled, so a change
 * in between is still shown.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>Dresses renderers in the colours of a damageable's team.</summary>
public sealed class TeamVisualSwitcher : SceneComponent
{
    [Designer] private Damageable _damageable = null!;
    [Designer] private VisualSetup[] _visualSetups = [];

    public void SwitchVisual(Damageable.Team team)
    {
        foreach (var setup in _visualSetups)
            setup.Renderer.Material = GetMaterial(setup, team);
    }

    protected override void FirstFrame()
    {
        _damageable.OnTeamChanged += SwitchVisual;
        SwitchVisual(_damageable.CurrentTeam);
    }

    /// <summary>
    /// Does nothing if the first frame never came, as no handler was added then.
    /// </summary>
    protected override void WhenDestroyed() => _damageable.OnTeamChanged -= SwitchVisual;

    /// <summary>
    /// The first entry for the team wins. A team with no entry, or whose entry has no material,
    /// gets the default.
    /// </summary>
    private static Material GetMaterial(VisualSetup setup, Damageable.Team team) =>
        Array.Find(setup.MaterialsByTeamSetup, entry => entry.Team == team)?.Material ?? setup.DefaultMaterial;

    /// <summary>One renderer and its material for each team.</summary>
    public sealed class VisualSetup
    {
        public Renderer Renderer = null!;
        public Material DefaultMaterial = null!;
        public MaterialByTeamSetup[] MaterialsByTeamSetup = [];
    }

    /// <summary>What one team wears.</summary>
    public sealed class MaterialByTeamSetup
    {
        public Damageable.Team Team;
        public Material Material = null!;
    }
}
