/*
 * Builds the controls card, and lends its key pieces to other prompts. Build picks the enabled
 * actions and reads their key names once, so a later rebinding shows only on a newly built card.
 * The rows hold pieces for keyboard, pad and touch together, and their ShownWhile conditions
 * choose among these as the device changes. A pad in use comes before touch, and touch before the
 * keyboard, so no two of the three conditions hold at once.
 */
using static Skirmish.Content.Pieces;
using static Skirmish.Content.Theme;

namespace Skirmish.Content;

/// <summary>Tells the player which key, gamepad button or touch button does what, for the device in use.</summary>
static class ControlsCard
{
    public const float Width = 456;

    const float KeyHeight = 36;

    static readonly (string Name, InputAction Action, Texture Icon)[] Actions =
    [
        ("Attack", InputAction.Attack, Icons.Fire),
        ("Aim", InputAction.Aim, Icons.Aim),
        ("Reload", InputAction.Reload, Icons.Reload),
        ("Sprint", InputAction.Sprint, Icons.Sprint),
        ("Crouch", InputAction.Crouch, Icons.Crouch),
        ("Jump", InputAction.Jump, Icons.Jump),
        ("Weapon wheel", InputAction.WeaponWheel, Icons.Wheel),
        ("Next weapon", InputAction.NextWeapon, Icons.Right),
        ("Previous weapon", InputAction.PreviousWeapon, Icons.Left),
        ("Change attack", InputAction.ChangeAttack, Icons.FireMode),
        ("Pick up", InputAction.PickUp, Icons.Hand),
        ("Drop weapon", InputAction.DropWeapon, Icons.Drop),
        ("Switch camera", InputAction.SwitchCamera, Icons.Camera),
    ];

    static readonly InputAction[] Movement =
        [InputAction.MoveForward, InputAction.MoveLeft, InputAction.MoveBackward, InputAction.MoveRight];

    /// <summary>
    /// Looked up afresh at each use, so the conditions below follow whichever settings are current.
    /// </summary>
    static ProjectSettings Settings => ProjectSettings.Current;

    public static Image Build(bool canSwitchCharacter)
    {
        var actions = Actions.ToList();
        if (canSwitchCharacter)
            actions.Add(("Switch character", InputAction.SwitchCharacter, Icons.Swap));
        // A disabled action gets no row at all, while one without a pad binding keeps its row,
        // which hides only while the pad is in use.
        var lines = actions.Where(line => Settings.IsEnabled(line.Action))
            .Select(line => Line(line.Name, [.. KeysFor(line.Action), OnTouch(Icon(line.Icon, 33))])
                .ShownWhile(() => !MenuPad.IsInUse || IsOnPad(line.Action)));

        // Bindings of W, A, S and D come out as one cap, "W A S D", in the order of Movement.
        var movementKeys = string.Join(' ', Movement.Select(KeyName));
        return Card().Named("Controls").With(Column(0).Padded(Edges.Of(30, 18)).Filling().With(
        [
            Text("Controls", Lettering.Caption).Aligned(Anchor.Left).Growing(),
            Line("Move", OnKeyboard(Cap(movementKeys)), OnGamepad(Cap("Left stick")), OnTouch(Cap("Drag on the left"))),
            Line("Look", OnKeyboard(Cap("Mouse")), OnGamepad(Cap("Right stick")), OnTouch(Cap("Drag on the right"))),
            .. lines,
        ]));
    }

    /// <summary>An action's key and its gamepad button, for a row; only that of the device in use shows.</summary>
    public static Component[] KeysFor(InputAction action) => [OnKeyboard(Cap(KeyName(action))), PadKeyFor(action)];

    public static Component PadKeyFor(InputAction action)
    {
        // An action without a binding yields the default one, which is what IsOnPad tests for. The
        // four face buttons get an icon, and other bindings a cap with their name.
        var binding = Settings.GamepadCodes.GetValueOrDefault(action);
        return OnGamepad(binding.Button is Key.PadSouth or Key.PadEast or Key.PadWest or Key.PadNorth
            ? Icon(Icons.OfPadButton(binding.Button), 39)
            : Cap(KeyNames.Of(binding)));
    }

    /// <summary>Not every action has a pad button: on the pad, next weapon alone steps through the weapons.</summary>
    static bool IsOnPad(InputAction action) => Settings.GamepadCodes.GetValueOrDefault(action) != default;

    static string KeyName(InputAction action) => KeyNames.Of(Settings.KeyBoardCodes.GetValueOrDefault(action));

    /// <summary>
    /// The keys hold the variants for the different devices side by side; the spring between them
    /// and the name takes up the spare width.
    /// </summary>
    static StackLayout Line(string name, params IEnumerable<Component> keys) =>
        Row(0).Sized(0, KeyHeight).Growing().With([Text(name, Lettering.Body).Snug(), Spring(), .. keys]);

    static StackLayout Cap(string name) =>
        Chip(KeyHeight, Slate).Padded(Edges.Of(12, 0)).With(Text(name, Lettering.Small).Snug());

    static Component OnKeyboard(Component piece) => piece.ShownWhile(() => !MenuPad.IsInUse && !Settings.IsTouchRun);

    static Component OnGamepad(Component piece) => piece.ShownWhile(() => MenuPad.IsInUse);

    static Component OnTouch(Component piece) => piece.ShownWhile(() => !MenuPad.IsInUse && Settings.IsTouchRun);
}
