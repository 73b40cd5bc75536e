/*
 * Turns pickups into weapons and keeps the shooting going from one weapon to the next. TakePickup
 * can equip a basic weapon by itself, while a caller pairs FindUsingSpell with SelectSpell for a
 * crafted one; both paths end in Select, which swaps weapons through Replace. The collector
 * listens to the main weapon's bullet count: at zero, RemoveSpell drops the weapon together with
 * the oldest pickup, and a basic weapon follows if auto change is on and pickups remain. _isUsing
 * outlives a weapon, so its successor shoots at once.
 */
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Holds a caster's pickups, the main weapon of the oldest one, and at most one activated weapon.</summary>
public sealed class SpellCollector : SceneComponent
{
    private readonly List<PickupType> _spells = [];

    [Designer] private SceneObject _weaponParent = null!;
    [Designer] private Damageable _damageable = null!;
    [Designer] private bool _isAutoChangeWeapon = true;

    private bool _isUsing;
    /// <summary>
    /// Set by SelectSpell and cleared by RemoveSpell: while it is set, losing the main weapon
    /// raises OnWeaponChange with null even in a silent removal.
    /// </summary>
    private bool _isExternalSpell;
    /// <summary>
    /// The crafted main spell's place in SpellsConfig.Spells; null for a basic spell, for a spell
    /// selected without an index, and when there is no main weapon.
    /// </summary>
    private int? _inventSpellIndex;
    /// <summary>
    /// The last basic spell handed out, against whose recipe LocalTear counts. Selecting a crafted
    /// main spell leaves it as it is; RemoveSpell clears it.
    /// </summary>
    private SpellData? _usingSpell;
    private WeaponBase? _activatedSpell;

    public event Action? OnWeaponShot;
    public event Action<bool>? OnShot;
    public event Action<WeaponBase?>? OnWeaponChange;
    public event Action<PickupType>? OnTakePickup;
    public event Action<PickupType>? OnRemovePickup;
    public event Action<WeaponBase?>? OnSetActiveSpell;

    public WeaponBase? SelectedWeaponBase { get; private set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PickupType> Pickups => _spells;

    /// <summary>How many more pickups are held than the spell in use needs.</summary>
    public int LocalTear => _usingSpell is null ? 0 : _spells.Count - _usingSpell.Data.Craft.Length;

    /// <summary>Switching it on while it is on hands out a fresh basic weapon.</summary>
    public bool IsAutoChangeWeapon
    {
        get => _isAutoChangeWeapon;
        set
        {
            if (value && _isAutoChangeWeapon && _spells.Count > 0)
                SetStartSpell(NextElement);

            _isAutoChangeWeapon = value;
        }
    }

    private static SpellsConfig Config => SpellsConfig.Instance;

    private bool IsDefaultSpell => _inventSpellIndex is null;

    /// <summary>
    /// Needs a held pickup while the spell is basic, and a main weapon while it is crafted, whose
    /// own element then decides.
    /// </summary>
    private PickupType NextElement => IsDefaultSpell ? _spells[0] : SelectedWeaponBase!.AttachedSpell.MainType;

    /// <summary>The last of the spells whose recipe the pickups and the crafted spell in hand satisfy.</summary>
    public SpellData? FindUsingSpell(IReadOnlyList<PickupType> has, SpellData[] availableSpells, out int? index)
    {
        // The search runs from the end, so later entries win: matches at 1 and 4 give 4. No match
        // gives -1, which becomes a null index and a null spell.
        int found = Array.FindLastIndex(availableSpells, spell => spell.Data.CanBeCrafted(has, _inventSpellIndex));
        index = found < 0 ? null : found;
        return availableSpells.ElementAtOrDefault(found);
    }

    public void TakePickup(PickupType spell)
    {
        _spells.Add(spell);
        OnTakePickup?.Invoke(spell);
        if (!IsAutoChangeWeapon)
            return;

        if (SelectedWeaponBase is null)
            SetStartSpell(spell);
        else if (SimpleFindUsingSpell() is { } basic)
        {
            // Built anew from the oldest pickup, so the count is loaded afresh, and only then told
            // of the new pickup. With a one-pickup recipe, a second pickup makes LocalTear 2 - 1 =
            // 1, enough for AddSynergySpell.
            SetStartSpell(basic);
            AddCombination(spell);
        }
    }

    public void SetStartSpell() => SetStartSpell(Config.StartSpells[Dice.Range(0, Config.StartSpells.Length)]);

    /// <param name="index">Its place in <see cref="SpellsConfig.Spells"/>, if recipes are to build on it.</param>
    public void SelectSpell(SpellData spell, int? index = null)
    {
        _isExternalSpell = true;
        Select(spell, index);
    }

    public void InvokeActivatedSpell() => _activatedSpell?.StartShot();

    public void RemoveActivationSpell()
    {
        Discard(_activatedSpell, OnActivatedBulletCountChange);
        _activatedSpell = null;
    }

    public void RemoveAllSpells()
    {
        foreach (var pickup in _spells.ToArray())
            OnRemovePickup?.Invoke(pickup);

        // Emptied before RemoveSpell, which would otherwise drop the oldest pickup and report it a
        // second time.
        _spells.Clear();
        RemoveSpell(isSilentRemove: false);
    }

    public void StartUse()
    {
        if (SelectedWeaponBase is null || _isUsing)
            return;

        // Noted first: a weapon may run dry as it starts, and the next one must then shoot too.
        _isUsing = true;
        StartUse_Internal(SelectedWeaponBase);
    }

    public void EndUse()
    {
        if (SelectedWeaponBase is null || !_isUsing)
            return;

        SelectedWeaponBase.EndShot();
        OnShot?.Invoke(false);
        _isUsing = false;
    }

    // A weapon lives to the end of the frame, and a last shot must not be taken for its successor's.
    private static void Discard(WeaponBase? weapon, Action<int> listener)
    {
        if (weapon is null)
            return;

        weapon.OnBulletCountChange -= listener;
        weapon.Object.Destroy();
    }

    private SpellData? SimpleFindUsingSpell() => Config.FindStartSpell(_spells[0]);

    private void AddCombination(PickupType type)
    {
        if (LocalTear > 0)
            SelectedWeaponBase?.AddSynergySpell(type);
    }

    private void SetStartSpell(PickupType pickupType) => SetStartSpell(Config.GetStartSpell(pickupType));

    private void SetStartSpell(SpellData spell)
    {
        _usingSpell = spell;
        Select(spell, index: null);
    }

    private void Select(SpellData spell, int? index)
    {
        if (spell.IsActivateSpell)
        {
            var main = SelectedWeaponBase
                ?? throw new InvalidOperationException($"The activated spell '{spell.Name}' needs a main weapon.");
            // The main weapon pays for the activated one: a fresh basic weapon of its element
            // replaces it, and index goes unused. This enters Select again, so the basic spell
            // must not be an activated one itself.
            SetStartSpell(main.AttachedSpell.MainType);
            _activatedSpell = Replace(_activatedSpell, spell, OnActivatedBulletCountChange);
            OnSetActiveSpell?.Invoke(_activatedSpell);
            return;
        }

        _inventSpellIndex = index;
        SelectedWeaponBase = Replace(SelectedWeaponBase, spell, OnBulletCountChange);
        if (_isUsing)
            StartUse_Internal(SelectedWeaponBase);

        OnWeaponChange?.Invoke(SelectedWeaponBase);
    }

    private WeaponBase Replace(WeaponBase? old, SpellData spell, Action<int> listener)
    {
        old?.OnEndUse();
        Discard(old, listener);
        var weapon = spell.CreateWeapon(_damageable, _weaponParent);
        // Started before the listener is attached, so loading the first count is not taken for a
        // shot.
        weapon.OnStartUse();
        weapon.OnBulletCountChange += listener;
        return weapon;
    }

    private void StartUse_Internal(WeaponBase weapon)
    {
        weapon.StartShot();
        OnShot?.Invoke(true);
    }

    private void OnBulletCountChange(int value)
    {
        // Silent when a pickup will be left to build a successor from. With two pickups, 2 > 1
        // holds: one is removed and the other gives the next weapon below. With one, listeners
        // hear that the weapon is gone.
        if (value <= 0)
            RemoveSpell(isSilentRemove: IsAutoChangeWeapon && _spells.Count > 1);

        OnWeaponShot?.Invoke();
        if (value <= 0 && IsAutoChangeWeapon && _spells.Count > 0)
            SetStartSpell(NextElement);
    }

    private void OnActivatedBulletCountChange(int value)
    {
        if (value > 0)
            return;

        RemoveActivationSpell();
        OnSetActiveSpell?.Invoke(null);
    }

    private void RemoveSpell(bool isSilentRemove)
    {
        if (SelectedWeaponBase is null)
            return;

        Discard(SelectedWeaponBase, OnBulletCountChange);
        if (_isUsing && !isSilentRemove)
            OnShot?.Invoke(false);

        (_usingSpell, _inventSpellIndex, SelectedWeaponBase) = (null, null, null);
        if (_spells is [var oldest, ..])
        {
            _spells.RemoveAt(0);
            OnRemovePickup?.Invoke(oldest);
        }

        if (!isSilentRemove || _isExternalSpell)
            OnWeaponChange?.Invoke(null);

        _isExternalSpell = false;
    }
}
