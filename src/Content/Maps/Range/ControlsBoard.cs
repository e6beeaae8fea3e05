/*
 * Builds a free-standing sign from a static mesh, a collider and a canvas, and fills the canvas
 * with a table of bindings. Build works in metres up from the foot, then fills the canvas with the
 * rows from Lines, which looks up each action's key and button in the current settings. That
 * happens once, during Build, so nothing here renews the text when a binding changes later.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>A signboard that lists the keys and the gamepad's buttons as they are bound.</summary>
static class ControlsBoard
{
    const float Width = 4.2f, Height = 3.1f, Clearance = 0.6f, Depth = 0.12f;
    /// <summary>
    /// At 200 units to the metre the face is 840 by 620 units. Its 17 rows of 34 units take up 578
    /// of the height, so there is hardly room for another.
    /// </summary>
    const float UnitsPerMetre = 200, LineHeight = 34;

    /// <summary>
    /// An action listed here needs an entry in both KeyBoardCodes and GamepadCodes, since Lines
    /// reads both for each row.
    /// </summary>
    static readonly (string Caption, InputAction Action)[] Actions =
    [
        ("Fire", InputAction.Attack),
        ("Aim", InputAction.Aim),
        ("Jump", InputAction.Jump),
        ("Sprint", InputAction.Sprint),
        ("Crouch", InputAction.Crouch),
        ("Reload", InputAction.Reload),
        ("Pick up", InputAction.PickUp),
        ("Weapon wheel", InputAction.WeaponWheel),
        ("Next weapon", InputAction.NextWeapon),
        ("Fire mode", InputAction.ChangeAttack),
        ("Drop weapon", InputAction.DropWeapon),
        ("Camera", InputAction.SwitchCamera),
        ("Pause", InputAction.Pause),
    ];

    static readonly InputAction[] MoveActions =
        [InputAction.MoveForward, InputAction.MoveLeft, InputAction.MoveBackward, InputAction.MoveRight];

    /// <summary>The board is read by someone who looks along the yaw.</summary>
    public static void Build(Vector3 foot, float yaw)
    {
        var board = new Entity("Controls Board") { LocalPosition = foot, LocalEulerAngles = new(0, yaw, 0) };
        // 0.6 + 3.1 / 2 puts the middle 2.15 m above the foot.
        var middle = Vector3.Up * (Clearance + Height / 2);
        Shape frame =
        [
            Shapes.Box(Theme.Slate, Width + 0.16f, Height + 0.16f, Depth, bevel: 0.02f).At(middle),
            Block(Theme.Slate, 0.14f, Clearance, Depth).At(Width * 0.4f, 0, 0).BothSides,
        ];
        board.Add(new MeshRenderer { Mesh = frame.ToMesh(board.Name), IsStatic = true });
        // Covers the panel alone, from 0.6 m to 3.7 m up; the posts and the rim are only drawn.
        board.Add(new BoxCollider { Centre = middle, Size = new(Width, Height, Depth) });
        board.Add(new Surface { Material = Surfaces.Metal });

        // The canvas sits 0.01 m in front of the panel, on the reader's side, or the two surfaces
        // would flicker through each other. Its scale of 1 / 200 turns canvas units back into
        // metres.
        var face = Helper.NewCanvas("Face", board).Entity;
        (face.LocalPosition, face.LocalScale) = (middle + Vector3.Back * (Depth / 2 + 0.01f), new(1 / UnitsPerMetre));
        Box(Theme.Night).Sized(Width * UnitsPerMetre, Height * UnitsPerMetre).Under(face).With(
            Column(spacing: 0).Filling(22).With(Lines(ProjectSettings.Current)));
    }

    static IEnumerable<Component> Lines(ProjectSettings settings)
    {
        string KeyOf(InputAction action) => KeyNames.Of(settings.KeyBoardCodes[action]);
        string ButtonOf(InputAction action) => KeyNames.Of(settings.GamepadCodes[action]);
        return
        [
            Line(Lettering.Name.In(Theme.Gold), "CONTROLS", "Keyboard", "Gamepad"),
            Line(Lettering.Name, "Move", string.Join(' ', MoveActions.Select(KeyOf)), "Left stick"),
            Line(Lettering.Name, "Look", "Mouse", "Right stick"),
            .. Actions.Select(line => Line(Lettering.Name, line.Caption, KeyOf(line.Action), ButtonOf(line.Action))),
            Line(Lettering.Name, "Top-down mode", KeyNames.Of(Controller.TopDownModeKey), ""),
        ];
    }

    /// <summary>
    /// Cells start without width and grow alike, which keeps the columns in line from row to row.
    /// </summary>
    static StackLayout Line(Lettering lettering, params string[] cells) => Row(spacing: 0).Sized(0, LineHeight).With(
        cells.Select(cell => Text(cell, lettering).Aligned(Anchor.Left).Sized(0, LineHeight).Growing()));
}
