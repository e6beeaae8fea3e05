namespace Skirmish.Game;

/// <summary>The bindings and the other settings that all of a world's characters, enemies and managers share.</summary>
public sealed partial class ProjectSettings : IShared
{
    static readonly WorldLocal<ProjectSettings> OfWorld = new(CreateFromCatalogue);

    public enum Stick { MovementStick, CameraStick }

    public readonly Dictionary<InputAction, Key> KeyBoardCodes = [];
    public readonly Dictionary<InputAction, GamepadBinding> GamepadCodes = [];
    public readonly Dictionary<AxisRole, Axis> GamepadAxes = [];
    public readonly HashSet<AxisRole> invertAxes = [];

    /// <summary>An action that is set to false here is not available, and has no button on the screen.</summary>
    public readonly Dictionary<InputAction, bool> ButtonsActivityStatuses = [];

    /// <summary>True: the action lasts while its button is held. False: each press toggles it.</summary>
    public bool PressSprintButton, PressCrouchButton, PressInventoryButton;

    /// <summary>Makes a desktop behave as a touch device.</summary>
    public bool mobileDebug;

    /// <summary>The stick that points at a slot of the weapon wheel.</summary>
    public Stick _Stick;

    /// <summary>The templates of the on-screen buttons and of the touch stick; any may be missing.</summary>
    public readonly Template?[] uiButtons = new Template?[TouchButton.Count];

    /// <summary>
    /// The kinds of character and enemy. A tag is an index into its list, and picks footsteps and poses.
    /// </summary>
    public List<string> CharacterTags = ["Character"], EnemiesTags = ["Enemy"];

    /// <summary>The size of the markers on a weapon's hand targets, in centimetres.</summary>
    public float CubesSize = 10;

    /// <summary>Written by the lobby: the game mode allows every weapon, and each player brings their own.</summary>
    public bool useAllWeapons;

    /// <summary>Written by the lobby: the weapons that the match offers.</summary>
    public readonly List<MultiplayerHelper.WeaponSlot> weaponSlots = [];

    /// <summary>Written by the lobby: the weapons that the player chose.</summary>
    public readonly List<int> weaponsIndices = [];

    public static ProjectSettings Current => OfWorld.Value;

    /// <summary>False when the catalogue has no <see cref="Design"/>, so that nothing is bound.</summary>
    public bool IsInstalled { get; private init; }

    /// <summary>The game is played with touch sticks and on-screen buttons.</summary>
    public bool IsTouchRun => mobileDebug || Device.IsPhone;

    public bool IsEnabled(InputAction action) => action switch
    {
        InputAction.PreviousWeapon => IsEnabled(InputAction.NextWeapon),
        InputAction.PickUp or (>= InputAction.MoveForward and <= InputAction.MoveLeft) => true,
        _ => ButtonsActivityStatuses.GetValueOrDefault(action, true),
    };

    static ProjectSettings CreateFromCatalogue()
    {
        var design = Assets.Find<Design>(Design.AssetName);
        var settings = new ProjectSettings { IsInstalled = design is not null };
        design?.Fill(settings);
        return settings;
    }

    /// <summary>The asset that gives each world's settings their values.</summary>
    public sealed class Design(Action<ProjectSettings> fill) : Asset(AssetName)
    {
        internal const string AssetName = "Project Settings";

        internal Action<ProjectSettings> Fill => fill;
    }
}
