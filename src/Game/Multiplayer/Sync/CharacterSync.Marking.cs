using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// How a copy shows whose side it is on: the bar over its head and its blip on the minimap.
public sealed partial class CharacterSync
{
    const float MarkingDelay = 1;

    /// <summary>Of an opponent's blip, in alpha a second: it shows only while and shortly after it attacks.</summary>
    const float BlipFadeIn = 8, BlipFadeOut = 2;

    bool opponent, canUseMinimap;

    /// <summary>The bar's scale as it was made, which holds while the viewer is not near.</summary>
    Vector3 healthBarScale = Vector3.One;

    IEnumerable<Wait> EnableHealthBarTimeout()
    {
        yield return Wait.Seconds(MarkingDelay);
        var team = controller.MyTeam;
        var isOfOtherTeam = team != Network.LocalPlayer.Get(PlayerKeys.Team);
        opponent = isOfOtherTeam || team == Teams.Null && Network.Room.Get(RoomKeys.KillRule) != CanKillOthers.NoOne;

        if (isOfOtherTeam || team == Teams.Null)
            controller.PlayerHealthBar.Show();
        controller.blipRawImage?.Colour = opponent ? controller.opponentColor.WithAlpha(0) : controller.teammateColor;
        canUseMinimap = true;
    }

    void FadeBlip()
    {
        if (!canUseMinimap || !opponent || controller.blipRawImage is not { } blip)
            return;
        blip.Alpha = (blip.Alpha + (controller.anim[AnimParams.Attack] ? BlipFadeIn : -BlipFadeOut) * Time.Delta)
            .Clamped01;
    }

    void ShowHealthBar()
    {
        controller.PlayerHealthBar?.Fill = currentHealth / controller.PlayerHealthPercent;
        if (Engine.Camera.Main is { } viewer && controller.PlayerHealthBarBackground is { } bar)
            Helper.FaceViewer(bar.Entity, healthBarScale, viewer.Entity);
    }
}
