using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Samples;

/// <summary>Starts the weapon that a ranged attacker gets on its first frame, so list it after the attacker.</summary>
public sealed class OpenFire : SceneComponent
{
    protected override void FirstFrame()
    {
        foreach (var weapon in Object.GetAllInChildren<WeaponBase>())
        {
            weapon.OnStartUse();
            weapon.StartShot();
        }
    }
}
