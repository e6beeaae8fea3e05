namespace Skirmish.Game;

// Who the player is: the character in the match and the avatar in its lists.
public sealed partial class Lobby
{
    /// <summary>In coins, for each change.</summary>
    public const int CharacterPrice = 200;

    public List<Template> Characters = [];
    public List<Texture> DefaultAvatars = [];

    /// <summary>The character in view becomes its child.</summary>
    public Entity? CharacterSpawnPoint;

    /// <summary>What the character in view does in place of playing.</summary>
    public AnimatorGraph? characterAnimatorController;

    /// <summary>The character in view, which need not be the player's.</summary>
    public int CharacterIndex { get; private set; }

    public Entity? CurrentCharacter { get; private set; }

    public int AvatarIndex { get; private set; }

    Texture? SelectedAvatar => DefaultAvatars.ElementAtOrDefault(AvatarIndex);

    public void SetAvatar(int index)
    {
        AvatarIndex = index;
        Prefs.Set(LobbyPrefs.AvatarIndex, index);
        Mark(AllAvatarsPlaceholders, index);
    }

    /// <summary>Views the next character or the one before, round and round.</summary>
    public void ChangeCharacter(int step)
    {
        if (Characters.Count > 0)
            ViewCharacter((CharacterIndex + step + Characters.Count) % Characters.Count);
    }

    /// <summary>Buys the change to the character in view.</summary>
    public void UpdateCharacter()
    {
        var profile = GameSystem.Instance;
        if (profile.Player_Coins < CharacterPrice || CharacterIndex == Prefs.Get(LobbyPrefs.CurrentCharacter))
            return;
        profile.PlayerCoinsUpdate(CharacterPrice, BalanceChange.Use);
        SetPlayer(CharacterIndex);
        Menus.CharactersMenu.Select.Hide();
    }

    void SetPlayer(int index)
    {
        Prefs.Set(LobbyPrefs.CurrentCharacter, index);
        Prefs.Set(LobbyPrefs.CharacterPrefabName, Characters.ElementAtOrDefault(index)?.Name ?? "");
    }

    void ViewCharacter(int index)
    {
        CharacterIndex = index;
        Menus.CharactersMenu.Select.SetShown(index != Prefs.Get(LobbyPrefs.CurrentCharacter));
        CurrentCharacter.OrNull?.Destroy();
        if (CharacterSpawnPoint is null || Characters.ElementAtOrDefault(index) is not { } template)
            return;
        CurrentCharacter = template.Instantiate(CharacterSpawnPoint);
        if (Entity.Get<MenuTransition>()?.characterPose is { } pose)
        {
            CurrentCharacter.SetPose(pose.Position, pose.Rotation);
            CurrentCharacter.LocalScale = pose.LocalScale;
        }
        if (characterAnimatorController is { } graph)
            CurrentCharacter.Get<Animator>()?.Graph = graph;
    }

    void PrepareCharactersForNetwork()
    {
        foreach (var character in Characters
            .Select(template => template.Original)
            .Where(original => !original.Has<CharacterSync>()))
            CharacterHelper.AddMultiplayerScripts(character);
    }
}
