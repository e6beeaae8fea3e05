using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game;

public sealed partial class InventoryManager
{
    public List<Kit> HealthKits = [];

    /// <summary>
    /// Ammunition that fits no weapon that is carried. A weapon that is picked up takes what fits it.
    /// </summary>
    public List<Kit> ReserveAmmo = [];

    /// <summary>The wheel's cursors in the health kits, and in the kits of the selected weapon.</summary>
    public int currentHealthKit, currentAmmoKit;

    int AmmoKitCount => CurrentEntry?.WeaponAmmoKits.Count ?? 0;

    /// <summary>Uses the kit under that section's cursor.</summary>
    public void UseKit(WheelSection section)
    {
        KeepKitCursorsInLists();
        if (section == WheelSection.Health)
            UseHealthKit();
        else if (section == WheelSection.Ammo)
            UseAmmoKit();
        ShowWheel();
    }

    /// <summary>The lists shrink under the cursors as kits are used, dropped or given to a weapon picked up.</summary>
    void KeepKitCursorsInLists()
    {
        currentHealthKit = currentHealthKit >= 0 && currentHealthKit < HealthKits.Count ? currentHealthKit : 0;
        currentAmmoKit = currentAmmoKit >= 0 && currentAmmoKit < AmmoKitCount ? currentAmmoKit : 0;
    }

    /// <summary>A remote copy is told its owner's health, and must not add to it as well.</summary>
    internal void Heal(int amount)
    {
        if (IsRemote)
            return;
        Controller.PlayerHealth += amount;
        Announcer?.UseHealthKit();
    }

    /// <summary>Gives a kit to every weapon that it fits, or else to the reserve.</summary>
    internal void StoreAmmo(Kit kit)
    {
        var takers = Entries.Where(entry => AttackThatTakes(kit, entry) is not null).ToList();
        takers.ForEach(entry => entry.WeaponAmmoKits.Add(kit));
        if (takers.Count == 0)
            ReserveAmmo.Add(kit);
    }

    /// <summary>
    /// Fills the weapons that it fits in the first slot that has any; unnamed ammunition fills only one.
    /// </summary>
    internal void ApplyAmmo(Kit kit)
    {
        var takers = slots
            .Select(slot => slot.weaponSlotInGame
                .Select(entry => AttackThatTakes(kit, entry))
                .OfType<WeaponsHelper.Attack>()
                .ToList())
            .FirstOrDefault(attacks => attacks.Count > 0);
        if (takers is null)
            ReserveAmmo.Add(kit);
        foreach (var attack in takers?.Take(kit.ammoType == "" ? 1 : takers.Count) ?? [])
            attack.AddAmmo(kit.AddedValue);
    }

    static WeaponsHelper.Attack? AttackThatTakes(Kit kit, Weapon entry) => kit.ammoType == ""
        ? entry.Controller?.ActiveAttack is { IsMelee: false } active ? active : null
        : entry.Controller?.Attacks.Find(attack => !attack.IsMelee && attack.ammoName == kit.ammoType);

    void UseHealthKit()
    {
        if (HealthKits.At(currentHealthKit) is not { } kit)
            return;
        HealthKits.RemoveAt(currentHealthKit++);
        Heal(kit.AddedValue);
    }

    void UseAmmoKit()
    {
        if (CurrentEntry is not { } selected || selected.WeaponAmmoKits.At(currentAmmoKit) is not { } kit)
            return;
        AttackThatTakes(kit, selected)?.AddAmmo(kit.AddedValue);
        foreach (var entry in Entries)
            entry.WeaponAmmoKits.Remove(kit);
        currentAmmoKit++;
    }
}
