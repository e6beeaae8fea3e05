using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>The UI managers of the scenes that are played in, each with the screens that its scene uses.</summary>
public static class Screens
{
    public static readonly Template Room = new("UI Manager", root => MatchScreens.Build(WithHud(root)));

    public static readonly Template SinglePlayer = new("UI Manager", root => SinglePlayerScreens.Build(WithHud(root)));

    /// <summary>The orders of the canvases. The touch controls lie at 0, between the HUD and the menus.</summary>
    internal const int HudOrder = -2, MatchHudOrder = -1, MenuOrder = 3, CursorOrder = 20;

    /// <summary>Gives a UI manager the ring that marks the gamepad's selection.</summary>
    internal static void AddGamepadCursor(UIManager ui) => Sheet("Gamepad Cursor", CursorOrder).Under(ui.Entity).With(
        ui.gamepadCursor = Box(Colour.Clear).Hidden().With(Ring(Theme.ButtonRadius, Colour.White)));

    /// <summary>The hidden parent of the tiles and rows that the game copies.</summary>
    internal static Element Originals(params IEnumerable<Component> tiles) => Group("Originals").Hidden().With(tiles);

    static UIManager WithHud(Entity root)
    {
        var ui = root.Add(new UIManager { moveStickRange = TouchControls.StickRange });
        HudScreen.Build(ui.CharacterUI).Under(root).With(TouchControls.StickHint(ui));
        return ui;
    }
}
