namespace Skirmish.Content;

/// <summary>
/// What the enemies need by name: their templates, the bots' pictures, and the effects shown in rooms.
/// </summary>
public static class EnemyCatalogue
{
    public static IEnumerable<Asset> All =>
    [
        .. Enemies.Templates, .. Bots.Templates, .. BotAvatars.All, EnemiesScene.Design,
        Effects.Flame, Effects.MuzzleFlash, Effects.SmallMuzzleFlash, Effects.LargeMuzzleFlash,
    ];
}
