using Quorvel.Engine.Cameras;
using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Pilot.Benching;

/// <summary>Tells from the game's own events whether a level is being cut or fought in.</summary>
internal sealed class Commotion
{
    // About how long the voxels of a cut, and the effects of a hit, are in the air.
    private const float Echo = 0.5f;
    private const float Never = float.NegativeInfinity;

    private float _cutAt = Never, _hitAt = Never, _troubledAt = Never;
    private readonly HashSet<AIBoatMovement> _pursuers = [];

    public Commotion()
    {
        Action noteCut = () => _cutAt = Clock.Time;
        foreach (var piece in DestructableObject.Active)
            piece.DisabledOriginalObject += noteCut;

        foreach (var enemy in SceneDirector.FindAll<AIBoatMovement>())
        {
            enemy.OnBotStartSeePlayer.Add(() => _pursuers.Add(enemy));
            enemy.OnBotEndSeePlayer.Add(() => Lose(enemy));

            // A pursuer that sinks never loses sight of the player.
            enemy.CurrentBoat.CurrentDamageable.OnDeath += () => Lose(enemy);
        }

        foreach (var unit in Unit.Active)
            unit.AIAttack.Callbacks.OnStartShot.Add(() => _troubledAt = Clock.Time);

        Damageable.OnTakeDamageGlobal += NoteHit;
    }

    public bool IsCutting => Clock.Time - _cutAt < Echo;

    /// <summary>Whether an enemy in view has just been hit.</summary>
    public bool IsFighting => Clock.Time - _hitAt < Echo;

    public bool IsCalm => _pursuers.Count == 0 && Clock.Time - MathF.Max(_cutAt, MathF.Max(_hitAt, _troubledAt)) > Echo * 4;

    private void Lose(AIBoatMovement pursuer)
    {
        if (_pursuers.Remove(pursuer))
            _troubledAt = Clock.Time;
    }

    private void NoteHit(Damageable target, int damage)
    {
        var place = new Bounds(target.Object.Position, Vector3.Zero);
        if (target.CurrentTeam == Damageable.Team.Enemy && Camera.Main.View.Sees(place))
            _hitAt = Clock.Time;
    }
}
