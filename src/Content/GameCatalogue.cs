namespace Skirmish.Content;

/// <summary>Everything that the game asks for by name: scenes, networked templates and pictures.</summary>
public static class GameCatalogue
{
    public static readonly Catalogue Assets = new(
    [
        GameSettings.Design,
        LoginScene.Design, LobbyScene.Design,
        .. Avatars.All,
        RangeScene.Design, RangeScene.Adjustment,
        RaidScene.Design,
        .. MatchScene.All,
        .. Soldiers.All,
        .. PickUps.All,
        .. EnemyCatalogue.All,
    ]);
}
