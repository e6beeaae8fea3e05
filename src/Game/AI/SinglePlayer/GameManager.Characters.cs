namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>A character of a single-player scene. Without a zone it starts at the origin.</summary>
    public sealed record CharacterInGameManager(Template? characterPrefab, SpawnZone? spawnZone = null);
}

public sealed partial class GameManager
{
    /// <summary>
    /// Gives the camera of the first character time to settle before it is turned to face its zone's way.
    /// </summary>
    const float RotationTimeout = 0.1f;

    public List<Helper.CharacterInGameManager> Characters = [];

    /// <summary>The characters in the scene, in the order in which they were spawned.</summary>
    public List<Controller> controllers = [];

    /// <summary>Their inventories and camera rigs: entry k of each list belongs to the k-th character.</summary>
    public List<InventoryManager> inventoryManager = [];

    public List<CameraController> cameraController = [];

    /// <summary>An index into <see cref="controllers"/>.</summary>
    public int CurrentCharacter, LastCharacter;

    /// <summary>The character at the controls, or the one that is about to take them during a switch.</summary>
    public Controller? CurrentController => CurrentCharacter < controllers.Count ? controllers[CurrentCharacter] : null;

    void SpawnCharacters()
    {
        foreach (var (template, zone) in Characters)
        {
            if (template is not null)
                Spawn(template, zone);
        }
        if (controllers is [])
            Log.Error("Game Manager hasn't any character.");
        Minimap.mapExample?.Entity.ActiveSelf = false;
        CurrentCharacter = 0;
        if (controllers is not [var first, ..])
            return;
        UIHelper.ManageUIButtons(first, first.WeaponManager, CurrentUIManager, isMultiplayer: false);
        // The first character is the first that was spawned, which need not be the first entry.
        if (Characters.First(entry => entry.characterPrefab is not null).spawnZone is { } firstZone)
            After(RotationTimeout, () => rotationTimeout(first, firstZone.spawnDirection));
    }

    void Spawn(Template template, SpawnZone? zone)
    {
        var position = zone is null ? Vector3.Zero : CharacterHelper.SpawnPosition(zone);
        var entity = template.Instantiate(position, Quaternion.Euler(0, zone?.spawnDirection ?? 0, 0));
        entity.Name = template.Name;
        var character = entity.Require<Controller>();
        character.Enabled = character.WeaponManager.Enabled = true;
        // The template's characters wait for their manager; these are let go as soon as they stand in the scene.
        (character.ActiveCharacter, character.isPause) = (controllers is [], false);
        controllers.Add(character);
        inventoryManager.Add(character.WeaponManager);
        cameraController.Add(character.CameraController);
        if (projectSettings.IsTouchRun)
            CurrentUIManager?.UIButtonsMainObject.Show();
    }

    void rotationTimeout(Controller character, float yaw)
    {
        if (!character.Entity.Exists)
            return;
        character.Entity.Rotation = Quaternion.Euler(0, yaw, 0);
        character.CameraController.Face(yaw);
    }
}
