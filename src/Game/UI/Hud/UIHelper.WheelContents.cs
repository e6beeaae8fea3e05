/*
 * Copies the state of an inventory into the weapon wheel's buttons, labels and pictures. ShowImage
 * picks the section, and health and ammo kits both end in ShowKits, differing only in the widgets
 * they hand it. Nothing here watches the inventory, so a section must be shown again after its
 * contents or its selected kit change.
 */
namespace Skirmish.Game;

public static partial class UIHelper
{
    public sealed partial class CharacterUI
    {
        /// <summary>Fills a section of the weapon wheel with what the inventory holds.</summary>
        public void ShowImage(WheelSection section, InventoryManager manager)
        {
            switch (section)
            {
                case WheelSection.Weapon: ShowSlots(manager); break;
                case WheelSection.Health: ShowHealthKits(manager); break;
                case WheelSection.Ammo: ShowAmmoKits(manager); break;
            }
        }

        /// <summary>
        /// The empty list makes ShowKits write "0", blank the value and disable the buttons.
        /// </summary>
        public void NotActiveAmmoKits() => ShowAmmoKits([], 0);

        void ShowSlots(InventoryManager manager)
        {
            for (var slot = 0; slot < Inventory.SlotCount; slot++)
            {
                // Null for an empty slot, which then gets a disabled button, no picture and a
                // hidden ammo text.
                var entry = manager.slots[slot].Selected;
                var weapon = entry?.Controller;
                Inventory.WeaponsButtons[slot]?.Interactable = entry is not null;
                // The fists' icon comes from the manager and takes precedence over a weapon's own
                // image.
                var picture = entry is { fistAttack: true } ? manager.FistIcon : weapon?.weaponImage;
                ShowPicture(Inventory.WeaponImagePlaceholder[slot], picture);
                Inventory.WeaponAmmoText[slot]?.Text = weapon?.AmmoText ?? " ";
                Inventory.WeaponAmmoText[slot].SetShown(entry is not null);
                // A slot that has been emptied may still be highlighted, so its resting look is
                // put back. Highlight reads the looks stored by NoteLooks, which must therefore
                // have run before.
                if (entry is null)
                    Inventory.Highlight(slot, false);
            }
        }

        void ShowHealthKits(InventoryManager manager) => ShowKits(
            manager.HealthKits, manager.currentHealthKit, Inventory.HealthKitsCount, Inventory.CurrentHealthValue,
            Inventory.HealthImage, Inventory.HealthButton, Inventory.UpHealthButton, Inventory.DownHealthButton);

        void ShowAmmoKits(InventoryManager manager)
        {
            var entry = manager.CurrentEntry;
            // The pattern also fails when there is no current entry, so that case joins melee
            // weapons in showing no kits.
            if (entry is { Controller.ActiveAttack.AttackType: not WeaponsHelper.TypeOfAttack.Melee })
                ShowAmmoKits(entry.WeaponAmmoKits, manager.currentAmmoKit);
            else
                NotActiveAmmoKits();
        }

        void ShowAmmoKits(List<CharacterHelper.Kit> kits, int current) => ShowKits(
            kits, current, Inventory.AmmoKitsCount, Inventory.CurrentAmmoValue,
            Inventory.AmmoImage, Inventory.AmmoButton, Inventory.UpAmmoButton, Inventory.DownAmmoButton);

        static void ShowKits(
            List<CharacterHelper.Kit> kits, int current, Label? count,
            Label? value, Image? picture, params ReadOnlySpan<Button?> buttons)
        {
            var kit = kits.At(current);
            foreach (var button in buttons)
                button?.Interactable = kits.Count > 0;
            // The index counts from zero: with current at 1 and three kits the label reads "2/3".
            count?.Text = kits.Count == 0 ? "0" : $"{current + 1}/{kits.Count}";
            value?.Text = kit is null ? " " : $"+ {kit.AddedValue}";
            value.SetShown(kit is not null);
            ShowPicture(picture, kit?.Image);
        }

        static void ShowPicture(Image? image, Texture? picture)
        {
            // Without a picture the image stays shown but fully transparent. Any other tint it had
            // is overwritten.
            image?.Texture = picture;
            image?.Colour = Colour.White.WithAlpha(picture is null ? 0 : 1);
        }
    }
}
