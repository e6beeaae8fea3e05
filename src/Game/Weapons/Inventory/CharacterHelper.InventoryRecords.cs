namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    /// <summary>What a character starts with in a slot: a weapon, or else the fists.</summary>
    public sealed record WeaponSlotInInventory(Template? weapon = null, bool fistAttack = false);
}

public static partial class CharacterHelper
{
    public sealed class InventorySlot
    {
        /// <summary>What the slot starts with. In a room only the fists among them count.</summary>
        public List<WeaponsHelper.WeaponSlotInInventory> weaponSlotInInspector = [];

        public List<Weapon> weaponSlotInGame = [];

        /// <summary>The entry that the slot shows.</summary>
        public int currentWeaponInSlot;

        /// <summary>Null for an empty slot.</summary>
        public Weapon? Selected => weaponSlotInGame.At(currentWeaponInSlot);
    }

    /// <summary>An entry of a slot: a weapon that is carried, or the fists.</summary>
    public sealed class Weapon
    {
        public Entity? weapon;
        public bool fistAttack;
        public List<Kit> WeaponAmmoKits = [];

        /// <summary>Null for the fists, and for a weapon that has been destroyed.</summary>
        public WeaponController? Controller => weapon.OrNull?.Get<WeaponController>();

        /// <summary>False for hand grenades of which none is left.</summary>
        public bool IsUsable =>
            fistAttack || Controller is { ActiveAttack: not { IsHandGrenade: true, curAmmo: <= 0 } };
    }

    /// <summary>Health or ammunition that is carried for later.</summary>
    public sealed record Kit(int AddedValue, Texture? Image = null)
    {
        /// <summary>Every weapon that a pick-up fits is given its kit, and using one of them uses up all.</summary>
        public string PickUpId { get; init; } = "";

        /// <summary>An empty name fits any weapon.</summary>
        public string ammoType { get; init; } = "";
    }

    /// <summary>
    /// The first usable entry of a slot from <paramref name="start"/> on, upwards or downwards; or -1.
    /// </summary>
    public static int FindWeapon(InventorySlot[] slots, int slot, int start, bool plus)
    {
        for (var index = start; slots[slot].weaponSlotInGame.At(index) is { } entry; index += plus ? 1 : -1)
        {
            if (entry.IsUsable)
                return index;
        }
        return -1;
    }
}
