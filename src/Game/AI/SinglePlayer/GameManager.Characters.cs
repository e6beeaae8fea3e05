namespace Skirmish.Game;

public static partial class Helper
{
    /// <summary>A character of a single-player scene. Without a zone it starts at the origin.</summary>
    public sealed record CharacterInGameManager(Template? characterPrefab, SpawnZone? spawnZone = null);
}

public sealed partial class GameManager
{
    public List<Helper.CharacterInGameManager> Characters = [];

    /// <summary>The characters in the scene, in the order in which they were spawned.</summary>
    public List<Controller> controllers = [];

    void SpawnCharacters()
    {
        foreach (var (template, zone) in Characters)
        {
            if (template is null)
                continue;
            var position = zone is null ? Vector3.Zero : CharacterHelper.SpawnPosition(zone);
            var character = template.Instantiate(position, Quaternion.Euler(0, zone?.spawnDirection ?? 0, 0)).Require<Controller>();
            (character.ActiveCharacter, character.isPause) = (controllers is [], false);
            controllers.Add(character);
        }

        if (controllers is not [var first, ..])
        {
            Log.Error("Game Manager hasn't any character.");
            return;
        }
        MinimapFocus = first;
        UIHelper.ManageUIButtons(first, first.WeaponManager, CurrentUIManager, isMultiplayer: false);
    }
}
