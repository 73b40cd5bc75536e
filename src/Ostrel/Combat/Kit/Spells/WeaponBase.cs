/*
 * Keeps the life cycle of a weapon and leaves the shooting to subclasses. Init must come first,
 * since team, stats and ammunition are read through the holder and the spell. OnStartUse then
 * loads the count, and StartShot and EndShot switch IsShot, calling their hooks just on a change.
 * Bullets are taken through BulletCount, whose event lets the owner see the weapon run dry.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Casts one spell for its holder, and counts its ammunition.</summary>
public abstract class WeaponBase : SceneComponent
{
    [Designer] private int _bulletCount;

    /// <summary>Raised before the new count is stored.</summary>
    public event Action<int>? OnBulletCountChange;

    public event Action? OnShot;

    [Designer] public bool UseCustomTearLevel { get; set; }
    [Designer] public int CustomTearLevel { get; set; }

    public Damageable AttachedDamageable { get; private set; } = null!;
    public SpellData AttachedSpell { get; private set; } = null!;
    public Damageable.Team CurrentTeam => AttachedDamageable.CurrentTeam;
    public bool IsShot { get; private set; }
    public abstract StatBase BaseStats { get; }

    public int BulletCount
    {
        get => _bulletCount;
        set
        {
            if (IsStarted)
                SoundPlayer.PlaySoundFx("Shot");
            // Neither stored nor reported, so listeners never see a weapon with infinite
            // ammunition run dry.
            if (AttachedSpell.IsInfinityAmmo)
                return;

            // With one bullet left, listeners get 0 while BulletCount still reads 1.
            OnBulletCountChange?.Invoke(value);
            _bulletCount = value;
        }
    }

    protected bool IsStarted { get; private set; }
    protected virtual Func<int> SetStartBulletCount => () => BaseStats.BulletCount;

    public void Init(Damageable ownedDamageable, SpellData attahcedSpell) =>
        (AttachedDamageable, AttachedSpell) = (ownedDamageable, attahcedSpell);

    public void OnStartUse()
    {
        // Comes before IsStarted is set, so that loading makes no shot sound.
        BulletCount = SetStartBulletCount();
        IsStarted = true;
        OnStartUse_Internal();
    }

    public virtual void OnEndUse() { }

    public virtual void AddSynergySpell(PickupType type) { }

    public void StartShot()
    {
        if (IsShot)
            return;

        // Set before the hook, so a StartShot from within it does nothing.
        IsShot = true;
        OnStartShot();
    }

    public void EndShot()
    {
        if (!IsShot)
            return;

        IsShot = false;
        OnEndShot();
    }

    protected virtual void OnStartUse_Internal() { }

    protected abstract void OnStartShot();

    protected abstract void OnEndShot();

    protected void InvokeShotEvent() => OnShot?.Invoke();

    protected T DataAs<T>() where T : SpellDataBase => AttachedSpell.Data as T
        ?? throw new InvalidOperationException($"{this} needs {typeof(T).Name}, which '{AttachedSpell.Name}' lacks.");
}
