using Shape = Skirmish.Content.Shape;

namespace Skirmish.Harness;

/// <summary>One screen, shown with awkward but plausible data: long names, and lists of twenty.</summary>
public sealed record ScreenSample(string Name, Template Manager, Action<UIManager> Fill)
{
    /// <summary>Puts the screen into the current scene. It is laid out after a frame or two.</summary>
    public UIManager Show()
    {
        var ui = Manager.Instantiate().Require<UIManager>();
        ui.HideAllMultiplayerRoomUI();
        ui.HideAllMultiplayerLobbyUI();
        ui.HideAllSinglePlayerMenus();
        ui.CharacterUI.DisableAll();
        // With no scene manager to ask, it would take the minimap away again.
        ui.Enabled = false;
        Fill(ui);
        return ui;
    }
}

/// <summary>Every screen of the UI manager, for the gallery to draw and for tests to measure.</summary>
public static partial class ScreenSamples
{
    const int LongList = 20;

    /// <summary>The shapes of screen that every layout has to suit.</summary>
    public static readonly IReadOnlyList<Vector2> Sizes =
        [new(1280, 720), new(1920, 1080), new(2560, 1080), new(1280, 960)];

    static readonly string[] Names =
        ["Guest74231", "Juniper", "Maximilian_Wolfe", "Wren", "Brick", "Mako", "Ångström", "<b>Sly</b>", "Okapi"];

    static readonly Texture[] Silhouettes =
    [
        .. WeaponModels.All.Select(model =>
            StudioPicture.Of(
                model.Name, 300, 120, Shape.Mesh(model.Name, () => model.Assembled()), isSilhouette: true)),
    ];

    public static IEnumerable<ScreenSample> All => [.. HudSamples, .. MatchSamples, .. LobbySamples];

    static string NameOf(int player) => Names[player % Names.Length];

    static Texture PortraitOf(int player)
    {
        var portraits = Assets.All<Texture>().Where(texture => int.TryParse(texture.Name, out _)).ToList();
        return portraits.Count == 0 ? HudArt.BlueTeamLogo : portraits[player % portraits.Count];
    }

    static void AddRows(UIPlaceholder? original, Entity? list, int count, Action<UIPlaceholder, int> fill)
    {
        for (var index = 0; index < count; index++)
            fill(original!.Entity.Copy(list, copy => copy.ActiveSelf = true).Require<UIPlaceholder>(), index);
    }
}
