/*
 * Builds the weapon wheel as a hidden group and hands its buttons, pictures and labels to the
 * caller by writing them into the given UIHelper.Inventory. Build makes a round panel with a ring
 * of slots and a hub, then a kit column on either side, with Stepper and Swatch as the pieces that
 * these share. The Inventory's per-slot collections must already have room for indexes 0 to
 * SlotCount - 1, since Slot assigns into them by index.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>The weapon wheel, with the health kits to its left and the ammunition kits to its right.</summary>
static class WheelScreen
{
    /// <summary>
    /// Slots reach 282 + 99 = 381 from the centre and the panel reaches 399, which leaves a rim of
    /// 18. A kit column 294 wide and centred at 600 starts at 453, so it clears the panel by 54.
    /// </summary>
    const float Radius = 282, SlotSize = 198, KitDistance = 600;

    /// <summary>The slot that a stick pushed straight up points at; the others follow clockwise.</summary>
    const int TopSlot = 1;

    static readonly ButtonColours SlotColours = new(Slate, BlueTeam, BlueTeam.Shaded(0.85f));

    public static Element Build(UIHelper.Inventory wheel) =>
        Group("Weapon Wheel").As(out wheel.MainObject).Hidden().With(
            Box(Glass, Image.Round).Outlined(Hairline, 2).Sized(2 * Radius + SlotSize + 36).With(
                [.. Enumerable.Range(0, UIHelper.Inventory.SlotCount).Select(slot => Slot(wheel, slot)), Hub(wheel)]),
            Kits("Health", InputAction.UseHealthKit, -KitDistance,
                wheel.HealthButton = KitButton("Use health kit", out wheel.HealthImage, out wheel.CurrentHealthValue),
                Stepper(out wheel.DownHealthButton, out wheel.HealthKitsCount, out wheel.UpHealthButton)),
            Kits("Ammunition", InputAction.UseAmmoKit, KitDistance,
                wheel.AmmoButton = KitButton("Use ammunition kit", out wheel.AmmoImage, out wheel.CurrentAmmoValue),
                Stepper(out wheel.DownAmmoButton, out wheel.AmmoKitsCount, out wheel.UpAmmoButton)));

    static Button Slot(UIHelper.Inventory wheel, int slot)
    {
        // Degrees clockwise from the top: slot 1 gets 0, so sine 0 and cosine 1 put it straight
        // up, and slot 0 falls one step anticlockwise of it.
        var angle = 360f / UIHelper.Inventory.SlotCount * (slot - TopSlot);
        // Has to match the colours that Swatch gives the button, so both read SlotColours.
        wheel.normButtonsColors[slot] = SlotColours.Normal;
        return wheel.WeaponsButtons[slot] = Swatch(Image.Round).Named($"Slot {slot}").Sized(SlotSize)
            .At(Anchor.Centre, Angle.Sin(angle) * Radius, Angle.Cos(angle) * Radius).With(
                wheel.WeaponImagePlaceholder[slot] = Picture().At(Anchor.Centre, y: 15).Sized(156, 72),
                wheel.WeaponAmmoText[slot] = Text("", Lettering.Action).At(Anchor.Centre, y: -48).Sized(144, 33));
    }

    /// <summary>
    /// The left arrow is UpWeaponButton here, while in the kit columns the left arrow is the Down
    /// button.
    /// </summary>
    static StackLayout Hub(UIHelper.Inventory wheel) => Column(12).Gathered(Anchor.Centre).Sized(270).With(
        Text("Weapons", Lettering.Caption),
        Stepper(out wheel.UpWeaponButton, out wheel.WeaponsCount, out wheel.DownWeaponButton));

    static StackLayout Kits(string title, InputAction action, float x, Button use, Component stepper) =>
        Column(15).Padded(21).Hugging().On(Glass, CardRadius).At(Anchor.Centre, x).Sized(294, 0).With(
            Row(12).Gathered(Anchor.Centre).Sized(0, 39)
                .With([Text(title, Lettering.Caption).Snug(), ControlsCard.PadKeyFor(action)]),
            use,
            stepper);

    static Button KitButton(string name, out Image picture, out Label value) =>
        Swatch(ButtonRadius).Named(name).Sized(0, 180).With(
            picture = Picture().At(Anchor.Top, y: 18).Sized(96),
            value = Text("", Lettering.Name).Along(Anchor.Bottom, 60));

    static StackLayout Stepper(out Button left, out Label count, out Button right) =>
        Row(6).Gathered(Anchor.Centre).Sized(0, 72).With(
            left = IconButton(Icons.Left, 69),
            count = Text("", Lettering.Name).Sized(96, 40),
            right = IconButton(Icons.Right, 69));

    static Button Swatch(float radius)
    {
        var button = Clickable(Box(Colour.White, radius).Shaded(Sheen).Outlined(Hairline, 2));
        button.Colours = SlotColours;
        return button;
    }
}
