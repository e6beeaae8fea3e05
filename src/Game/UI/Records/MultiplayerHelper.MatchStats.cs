using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

/// <summary>What the HUD of a match counts: scores, or who is still alive.</summary>
public enum MatchLayout { Normal, Survival }

public static partial class MultiplayerHelper
{
    /// <summary>The HUD of a match.</summary>
    public sealed class MatchStats
    {
        const float MarkerSize = 70;

        public Entity? TeamsSurvivalMain, TeamsMatchUIMain, NotTeamsMatchUIMain, NotTeamsSurvivalMain;
        public Entity? DominationMain, HardPointMain;

        /// <summary>The parent of the kill feed's rows.</summary>
        public Entity? KillStatsContent;

        /// <summary>The parents of the players' icons in survival rounds.</summary>
        public Entity? RedTeamPlayersList, BlueTeamPlayersList, PlayersList;

        public Label? RedTeamMatchStats, BlueTeamMatchStats, TargetText, CurrentPlaceText, FirstPlaceStats, PlayerStats;
        public Label? MatchTimer, HardPointTimer, AddScorePopup;

        /// <summary>For each point, how far its capture has got and who holds it.</summary>
        public Image? A_CurrentFill, A_CapturedFill, B_CurrentFill, B_CapturedFill, C_CurrentFill, C_CapturedFill;
        public Image? HardPoint_CurrentFill, HardPoint_CapturedFill;

        public Texture? A_ScreenTargetTexture, B_ScreenTargetTexture, C_ScreenTargetTexture;
        public Texture? HardPoint_ScreenTargetTexture;

        /// <summary>The points' markers on the screen, made on first use. The hard point uses the first.</summary>
        public Image? A_ScreenTarget, B_ScreenTarget, C_ScreenTarget;

        public Image? FirstPlaceStatsBackground, PlayerStatsBackground;
        public Image? TeamImagePlaceholder, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;

        /// <summary>For the background of the line that shows the local player.</summary>
        public Colour PlayerStatsHighlight;

        SceneObject?[] TeamScores => [TeamsMatchUIMain, RedTeamMatchStats, BlueTeamMatchStats, TeamImagePlaceholder];

        SceneObject?[] TeamSurvival => [TeamsSurvivalMain, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder];

        SceneObject?[] Standings =>
        [
            NotTeamsMatchUIMain, CurrentPlaceText,
            FirstPlaceStats, PlayerStats, FirstPlaceStatsBackground, PlayerStatsBackground,
        ];

        SceneObject?[] Domination =>
        [
            DominationMain, A_ScreenTarget, B_ScreenTarget, C_ScreenTarget,
            A_CurrentFill, B_CurrentFill, C_CurrentFill, A_CapturedFill, B_CapturedFill, C_CapturedFill,
        ];

        SceneObject?[] HardPoint =>
            [HardPointMain, A_ScreenTarget, HardPoint_CurrentFill, HardPoint_CapturedFill, HardPointTimer];

        public void ActivateTeamScreen(MatchLayout layout)
        {
            ShowAll(MatchTimer, TargetText);
            if (layout == MatchLayout.Survival)
                ShowAll([.. TeamSurvival, RedTeamPlayersList, BlueTeamPlayersList]);
            else
                ShowAll(TeamScores);
        }

        public void ActivateNotTeamScreen(MatchLayout layout)
        {
            ShowAll(MatchTimer, TargetText);
            ShowAll(layout == MatchLayout.Survival ? [NotTeamsSurvivalMain, PlayersList] : Standings);
        }

        public void ActivateDominationScreen()
        {
            CreateTargetUI(ref A_ScreenTarget, A_ScreenTargetTexture, DominationMain);
            CreateTargetUI(ref B_ScreenTarget, B_ScreenTargetTexture, DominationMain);
            CreateTargetUI(ref C_ScreenTarget, C_ScreenTargetTexture, DominationMain);
            ShowAll(Domination);
        }

        public void ActivateHardPointScreen()
        {
            CreateTargetUI(ref A_ScreenTarget, HardPoint_ScreenTargetTexture, HardPointMain);
            ShowAll(HardPoint);
        }

        /// <summary>The kill feed's parents are left on, so that its own switch is enough to bring it back.</summary>
        public void DisableAll()
        {
            HideAll([.. TeamScores, .. TeamSurvival, .. Standings, .. Domination, .. HardPoint]);
            HideAll(NotTeamsSurvivalMain, MatchTimer, TargetText, AddScorePopup);
            KillStatsContent.Show();
            KillStatsContent.Hide();
        }

        static void CreateTargetUI(ref Image? point, Texture? texture, Entity? parent)
        {
            if (point.Exists || texture is null)
                return;
            var marker = Helper.NewUIElement(texture.Name, parent, Vector2.Zero, new(MarkerSize), Vector3.One);
            point = marker.Entity.Add(new Image { Texture = texture });
        }
    }
}
