/*
 * Ties one team's widgets on the HUD, the pause board and the results screen to that team's data.
 * Of builds the red and the blue display from the screens, and the Show methods then push names
 * and logos from the device's preferences and scores from the room's properties. Nothing here
 * watches for changes, so a Show method has to be called again once its value is different.
 */
namespace Skirmish.Game;

/// <summary>Everything on the match's screens that belongs to one team.</summary>
sealed record TeamDisplay(
    Side Side,
    Label? HudScore, Image? HudLogo, Entity? Icons,
    Label? BoardName, Label? BoardScore, Label? BoardWins, ScrollView? Rows,
    Label? ResultName, Label? ResultScore, Image? ResultLogo)
{
    public static TeamDisplay[] Of(UIManager.multiplayerGameRoom menus)
    {
        var (hud, board, results) = (menus.MatchStats, menus.PauseMenu, menus.GameOverMenu);
        return
        [
            new(Side.Red,
                hud.RedTeamMatchStats, hud.RedTeamLogoPlaceholder, hud.RedTeamPlayersList,
                board.RedTeamName, board.RedTeamScore, board.RedTeamTotalWins, board.RedTeamScrollRect,
                results.RedTeamName, results.RedTeamScore, results.RedTeamLogoPlaceholder),
            new(Side.Blue,
                hud.BlueTeamMatchStats, hud.BlueTeamLogoPlaceholder, hud.BlueTeamPlayersList,
                board.BlueTeamName, board.BlueTeamScore, board.BlueTeamTotalWins, board.BlueTeamScrollRect,
                results.BlueTeamName, results.BlueTeamScore, results.BlueTeamLogoPlaceholder),
        ];
    }

    public void ShowName()
    {
        BoardName?.Text = Prefs.Get(Side.Name);
        ResultName?.Text = Prefs.Get(Side.Name);
    }

    public void ShowLogo()
    {
        HudLogo?.Texture = Side.Logo;
        ResultLogo?.Texture = Side.Logo;
    }

    /// <summary>
    /// The HUD shows the score in either case. The flags govern only the board, where a single
    /// space blanks a line that does not apply.
    /// </summary>
    public void ShowScore(Room room, bool isScored, bool hasRounds)
    {
        HudScore.Write($"{room.Get(Side.Score)}");
        if (isScored)
            BoardScore.Write($"{room.Get(Side.Score)}");
        else
            BoardScore?.Text = " ";

        if (hasRounds)
            BoardWins.Write($"ROUNDS WON {room.Get(Side.RoundsWon)}");
        else
            BoardWins?.Text = " ";
    }
}
