namespace Quorvel.Ostrel.Combat.Damage.Legacy;

/// <summary>Marks a team that is not one of <see cref="Damageable.Team"/>.</summary>
public interface ITeam;

/// <summary>The place for ready-made <see cref="ITeam"/> values; the game defines none.</summary>
public static class DefaultTeams;
