/*
 * Builds the level text for crew and battle tests and adds shortcuts to TestGame for reading the
 * crew and changing levels. Play puts the fixed unit stats into every game it starts, so tests can
 * reckon with exact health and damage. The level shortcuts go through AwaitNewLevel, which returns
 * when the new scene is in play.
 */
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Crew;

/// <summary>Small levels with units of fixed strength, and what the tests ask about them.</summary>
internal static class CrewScenes
{
    /// <summary>Three levels that deal 10, 20 and 40 a second.</summary>
    private static readonly (string, string) _stats = ("Configs/MergeConfig", $$"""
        !MergeConfig
        costCurrency: Meta/Currencies/Coins
        unitStatsConfig: [{{Stats(40, 5)}}, {{Stats(100, 10)}}, {{Stats(400, 20)}}]
        """);

    /// <summary>
    /// Returned on a single line, so that it can be put inside a list or mapping at any depth
    /// without upsetting the indentation. Damage falls every 0.5 seconds: 5 a shot makes 10 a
    /// second.
    /// </summary>
    public static string Stats(int hp, int damage) => $$"""
        { visual: Units/Level1, hp: {{hp}}, attackRange: 12, ammoConfig: !BulletConfig { damage: {{damage}} },
        ammoCountPerShoot: 1, delayBetweenShoot: 0.5 }
        """.ReplaceLineEndings(" ");

    /// <summary>A raider on its patrol far ahead, with one unit aboard.</summary>
    public static string Raider(int hp, int damage) => $$"""
        Raider:
          extends: Enemies/Raider
          position: [-35, 0, 0]
          children:
            Boat: { components: { AIBoatMovement: { powerDifferentToGoBack: 0.3 } } }
            Boat/Visual/CrewDeck/Crew/Unit1: { components: { UnitMerge: { ownStats: {{Stats(hp, damage)}} } } }
        """;

    public static string Swimmer(int level, int x) => $$"""
        Swimmer:
          extends: Units/Castaway
          position: [{{x}}, 0, 0]
          components: { UnitMerge: { initLvl: {{level}} } }
        """;

    public static TestGame Play(params string[] levels) => TestGame.Start(levels, _stats);

    extension(TestGame game)
    {
        // Found by the name of the parent, so a level must call its enemy Raider whatever it
        // extends. Null once that boat is no longer active.
        public Boat? EnemyBoat => Boat.Active.FirstOrDefault(boat => boat.Object.Parent?.Name == "Raider");
        public Unit[] Crew => [.. game.Boat.UnitsManager.Units];
        // Sorted, so expected levels are written in ascending order whatever the seats.
        public int[] CrewLevels => [.. game.Crew.Select(unit => unit.Merge.Level).Order()];

        public void KillCrew() => Array.ForEach(game.Crew, unit => unit.Damageable.TryKill());

        public void NextLevel() => game.AwaitNewLevel(LevelManager.NextLevel);

        public void RestartLevel() => game.AwaitNewLevel(() => EventManager.Invoke(MainEnumEvent.Restart));

        public void AwaitNewLevel(Action cause)
        {
            // Read before the cause runs: if the scene changed at once, reading it afterwards
            // would give the new scene and the wait would never end.
            Scene? old = SceneLevelGenerator.CurrentLevelScene;
            cause();
            game.RunUntil(() => SceneLevelGenerator.CurrentLevelScene is { } scene && scene != old);
            game.Run(0.5f);
            game.BeginPlay();
        }
    }
}
