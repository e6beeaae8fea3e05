/*
 * Makes a portrait for each pairing of uniform and soldier model, and a drawn crest for each team.
 * OfPlayers pairs them and calls Portrait, which stages a small studio scene, while Crest draws
 * flat shapes. All joins both kinds for the catalogue.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The pictures that stand for players and teams. They travel by name, so they are all in the catalogue.
/// </summary>
public static class Avatars
{
    const int Side = 192;

    /// <summary>
    /// Used in turn, so the sixth portrait (i = 5) takes the first colour again. This and Uniforms
    /// must stay above OfPlayers, which reads them as it initialises.
    /// </summary>
    static readonly Colour[] Backgrounds =
        [Colour.Hex(0x62B2F0), Colour.Hex(0xFFC53D), Colour.Hex(0x9B7BE8), Colour.Hex(0xF58F7C), Colour.Hex(0x4FD1A5)];

    /// <summary>
    /// The outer loop of OfPlayers: all soldiers in the first uniform come first, so a change of
    /// order here renumbers the avatars.
    /// </summary>
    static readonly Teams[] Uniforms = [Teams.Null, Teams.Red, Teams.Blue];

    /// <summary>Every soldier in every uniform.</summary>
    public static readonly IReadOnlyList<Texture> OfPlayers =
    [
        .. Uniforms.SelectMany(_ => SoldierModels.All, (team, soldier) => (soldier, team)).Select((look, i) =>
            Portrait($"Avatar {i + 1}", look.soldier, look.team, Backgrounds[i % Backgrounds.Length])),
    ];

    public static readonly Texture RedTeam = Crest("Red team", Theme.RedTeam,
        "M12 5.5 Q17 10 16 13.5 15 17 12 17 9 17 8 13.5 7.5 11 10 9 10 11.5 11.5 11.5 12.5 9 12 5.5 Z");
    public static readonly Texture BlueTeam = Crest("Blue team", Theme.BlueTeam,
        "M13.5 5 8 12.5 H11.5 L10.5 18 16 10.5 H12.5 Z");

    public static IEnumerable<Texture> All => [.. OfPlayers, RedTeam, BlueTeam];

    public static StudioPicture Portrait(string name, SoldierModel soldier,
        Teams team, Colour background) => new(name, Side, Side, () =>
    {
        Lighting.Studio(cameraYaw: 0).AddToScene();
        // A mannequin faces along z and the camera stands at z = -2, so 180 would face it squarely
        // and 165 turns the soldier 15 degrees aside.
        Mannequin.Add(soldier, weapon: null, MannequinPose.AtEase, team).Rotation = Quaternion.Euler(0, 165, 0);
        new Entity("Camera") { Position = new(0, 1.6f, -2) }
            .Add(new Camera { FieldOfView = 13.5f, Clearing = Clearing.Colour, Background = background });
    });

    static Texture Crest(string name, Colour colour, string emblem) => Drawing.Of(
        name, Coat.Solid("M12 1.5 21 4.5 V12 Q21 19 12 22.5 3 19 3 12 V4.5 Z", colour), Coat.Solid(emblem));
}
