/*
 * Fills the in-game HUD and the single-player menus with sample data. ScreenSample.Show hides the
 * menus and the HUD before it runs a fill, so each fill has to switch on what it wants seen. Hud
 * is the common base: Hurt and Wheel call it and then overwrite parts of it, and the match samples
 * reach it through Fight or WarmUp. The order matters, because activating a group or calling the
 * base late would undo the details set on top.
 */
namespace Skirmish.Harness;

public static partial class ScreenSamples
{
    /// <summary>
    /// The first matching test wins: right of 0.62 the picture is plain, and left of it blocks 0.09
    /// by 0.1 repeat every 0.16 across and 0.22 down. At (0.2, 0.25) the remainders are 0.04 and
    /// 0.03, so the point lies in a block.
    /// </summary>
    static readonly Texture Chart = Texture.Painted("Chart", 128, 128, uv =>
        uv.X > 0.62f ? Colour.Hex(0x1F82B0)
        : uv.X.Wrap(0.16f) < 0.09f && uv.Y.Wrap(0.22f) < 0.1f ? Colour.Hex(0x9FB0D0)
        : Colour.Hex(0x4A5A7C));

    static IEnumerable<ScreenSample> HudSamples =>
    [
        new("hud-hurt", Screens.SinglePlayer, Hurt),
        new("hud-scope", Screens.SinglePlayer, ui => Opaque(ui.CharacterUI.aimPlaceholder)),
        new("hud-wheel", Screens.SinglePlayer, Wheel),
        new("hud-wheel-melee", Screens.SinglePlayer, WheelWithMelee),
        new("hud-touch", Screens.Room, Touch),
        new("single-pause", Screens.SinglePlayer, ui => ui.SinglePlayerGame.SinglePlayerGamePause.ActivateAll()),
        new("single-pause-gamepad", Screens.SinglePlayer, PauseByGamepad),
        new("single-pause-touch", Screens.SinglePlayer, PauseByTouch),
        new("single-options", Screens.SinglePlayer, Options),
        new("single-game-over", Screens.SinglePlayer, ui => ui.SinglePlayerGame.SinglePlayerGameGameOver.ActivateAll()),
    ];

    /// <summary>
    /// The number and the bar both come from the one argument, so they agree: 86 gives the text
    /// "86" and a fill of 0.86.
    /// </summary>
    static void Hud(UIManager ui, int health = 86)
    {
        var hud = ui.CharacterUI;
        hud.ActivateAll();
        hud.crosshairMainObject.Show();
        (hud.Health!.Text, hud.HealthBar!.Fill) = ($"{health}", health / 100f);
        (hud.WeaponAmmo!.Text, hud.WeaponAmmoImagePlaceholder!.Texture) = ("24/120", Silhouettes[0]);
        hud.mapPlaceholder!.Texture = Chart;
        hud.mapPlaceholder.Entity.EulerAngles = new(0, 0, 12);
        ui.NewBlip("Player", HudArt.PlayerBlip);
        // The player's blip keeps its default place, and the other two are moved off it so that
        // the three do not overlap.
        ui.NewBlip("Enemy", HudArt.EnemyBlip)!.Element.Offset = new(9, 45);
        ui.NewBlip("Health", HudArt.HealthBlip)!.Element.Offset = new(-54, -36);
    }

    static void Hurt(UIManager ui)
    {
        var hud = ui.CharacterUI;
        // Comes first because it activates the whole HUD and writes the healthy look that the
        // lines below replace. A health of 12 fills 0.12 of the bar.
        Hud(ui, health: 12);
        Opaque(hud.bloodSplatter);
        hud.HealthBar!.Colour = Theme.RedTeam;
        hud.PickupImage.Show();
        hud.hitMarkers[0].Show();
        // One marker, moved left by the circle's own radius, stands for a hit from that side.
        hud.hitMarkers[0].Element.Offset = new(-hud.circleRadius, 0);
    }

    static void Opaque(Image? overlay)
    {
        overlay.Show();
        overlay!.Alpha = 1;
    }

    /// <summary>
    /// Slot 0 is the fist and has a blank count. Slot n takes silhouette n - 1, so at least five
    /// weapon models must exist; slot 2, for example, shows the second silhouette and "50/200".
    /// </summary>
    static void Wheel(UIManager ui)
    {
        var wheel = ui.CharacterUI.Inventory;
        Hud(ui);
        // Hud has just shown the crosshair, so it can be hidden only after that call.
        ui.CharacterUI.crosshairMainObject.Hide();
        wheel.ActivateAll();
        for (var slot = 0; slot < 6; slot++)
        {
            wheel.WeaponImagePlaceholder[slot]!.Texture = slot == 0 ? Icons.Fist : Silhouettes[slot - 1];
            wheel.WeaponAmmoText[slot]!.Text = slot == 0 ? " " : $"{slot * 25}/{slot * 100}";
        }
        // Buttons 6 and 7 come after the six weapon slots filled above.
        wheel.WeaponsButtons[6]!.Interactable = wheel.WeaponsButtons[7]!.Interactable = false;
        Helper.ChangeButtonColor(ui, slot: 1, isHighlighted: true);
        (wheel.WeaponsCount!.Text, wheel.HealthKitsCount!.Text, wheel.AmmoKitsCount!.Text) = ("1/2", "1/3", "2/2");
        (wheel.HealthImage!.Texture, wheel.CurrentHealthValue!.Text) = (Icons.HealthKit, "+ 25");
        (wheel.AmmoImage!.Texture, wheel.CurrentAmmoValue!.Text) = (Icons.AmmoKit, "+ 60");
    }

    /// <summary>A melee weapon takes no ammunition, so the kits for it cannot be used.</summary>
    static void WheelWithMelee(UIManager ui)
    {
        // The wheel must be filled first, since it activates everything, the ammo kits included.
        Wheel(ui);
        ui.CharacterUI.NotActiveAmmoKits();
    }

    static void Touch(UIManager ui)
    {
        TeamMatch(ui);
        // The canvas hangs under the manager's entity and is also stored in the manager, so that
        // it has the new buttons as its touch controls.
        var canvas = ui.UIButtonsMainObject = Helper.NewCanvas("Touch", new(1920, 1080), ui.Entity).Entity;
        foreach (var control in TouchControls.Templates)
            control.Instantiate(canvas).Show();
    }

    /// <summary>The controls change to the pad's as soon as it is touched, and the pad selects a button.</summary>
    static void PauseByGamepad(UIManager ui)
    {
        ui.SinglePlayerGame.SinglePlayerGamePause.ActivateAll();
        World.Current.Input.ReportAxis(Axis.LeftStickY, 1);
        ui.Entity.Add<PadNavigator>();
    }

    /// <summary>On a phone the controls card shows the touch buttons' own icons.</summary>
    static void PauseByTouch(UIManager ui)
    {
        // Set before the menu is activated, so that the setting is already in force when the
        // controls card appears.
        ProjectSettings.Current.mobileDebug = true;
        ui.SinglePlayerGame.SinglePlayerGamePause.ActivateAll();
    }

    static void Options(UIManager ui)
    {
        ui.SinglePlayerGame.SinglePlayerGameSettings.ActivateAll();
        ui.ResetGraphicsButtons((int)Quality.Medium);
    }
}
