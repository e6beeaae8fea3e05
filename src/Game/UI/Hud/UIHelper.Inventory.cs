namespace Skirmish.Game;

/// <summary>The parts of the weapon wheel that are filled in separately.</summary>
public enum WheelSection { Weapon, Health, Ammo }

public static partial class UIHelper
{
    /// <summary>The weapon wheel.</summary>
    public sealed class Inventory
    {
        public const int SlotCount = 8;

        /// <summary>Where the kit buttons' looks are kept, after those of the slots.</summary>
        public const int HealthLook = SlotCount, AmmoLook = SlotCount + 1;

        public Entity? MainObject;
        public Button?[] WeaponsButtons = new Button?[SlotCount];
        public Label?[] WeaponAmmoText = new Label?[SlotCount];
        public Image?[] WeaponImagePlaceholder = new Image?[SlotCount];

        /// <summary>Step through the weapons of the selected slot.</summary>
        public Button? UpWeaponButton, DownWeaponButton;
        public Label? WeaponsCount;

        public Button? HealthButton, UpHealthButton, DownHealthButton;
        public Label? HealthKitsCount, CurrentHealthValue;
        public Image? HealthImage;

        public Button? AmmoButton, UpAmmoButton, DownAmmoButton;
        public Label? AmmoKitsCount, CurrentAmmoValue;
        public Image? AmmoImage;

        /// <summary>How the slot and kit buttons look when they are not selected; the inventory notes it.</summary>
        public Colour[] normButtonsColors = new Colour[AmmoLook + 1];
        public Texture?[] normButtonsSprites = new Texture?[AmmoLook + 1];

        bool areLooksNoted;

        /// <summary>Shows everything but the slots, whose elements follow what they hold.</summary>
        public void ActivateAll() => Visibility.ShowAll(
            MainObject, UpWeaponButton, DownWeaponButton, WeaponsCount,
            HealthButton, UpHealthButton, DownHealthButton, HealthKitsCount, CurrentHealthValue, HealthImage,
            AmmoButton, UpAmmoButton, DownAmmoButton, AmmoKitsCount, CurrentAmmoValue, AmmoImage);

        /// <summary>Notes how the buttons look, once: a later call would find one of them highlighted.</summary>
        internal void NoteLooks()
        {
            if (areLooksNoted)
                return;
            areLooksNoted = true;
            foreach (var (look, button) in WeaponsButtons.Append(HealthButton).Append(AmmoButton).Index())
                (normButtonsColors[look], normButtonsSprites[look]) =
                    (button?.Colours.Normal ?? default, button?.Face?.Texture);
        }

        internal void Highlight(int slot, bool isHighlighted)
        {
            if (WeaponsButtons[slot] is not { } button)
                return;
            if (isHighlighted)
                Helper.ChangeButtonColor(button, button.Colours.Highlighted, button.HighlightedTexture);
            else
                Helper.ChangeButtonColor(button, normButtonsColors[slot], normButtonsSprites[slot]);
        }
    }
}
