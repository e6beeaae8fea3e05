using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The bots' pictures, which travel by the numbers 1 to 15: every soldier in a few uniforms and backdrops.
/// </summary>
public static class BotAvatars
{
    static readonly Colour[] Backgrounds =
        [Colour.Hex(0x9FA6F4), Colour.Hex(0xF0A582), Colour.Hex(0x25A39A), Colour.Hex(0xD9503A), Colour.Hex(0x748A48)];

    static readonly Teams[] Uniforms = [Teams.Null, Teams.Red, Teams.Blue, Teams.Red];

    public static readonly IReadOnlyList<Texture> All =
    [
        .. Enumerable.Range(0, 15).Select(i => Avatars.Portrait(
            $"{i + 1}",
            SoldierModels.All[i % SoldierModels.All.Count],
            Uniforms[i / SoldierModels.All.Count % Uniforms.Length],
            Backgrounds[i % Backgrounds.Length])),
    ];
}
