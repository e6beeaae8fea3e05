/*
 * Sends the trimmed name to the server and waits for its verdict. Only an accepted name is stored,
 * in the preferences and in GameSystem, before the lobby is loaded again. After any other reply
 * the panel stays open with the typed text and an error line, so the player can try again.
 */
using Skirmish.Rooms;

namespace Skirmish.Game;

/// <summary>Changes the signed-in player's name. It opens from the name in the lobby.</summary>
public sealed class PlayerNamePanel : Behaviour
{
    public required Entity UsernamePanel;
    public required TextField UsernameInput;
    public required Label ErrorMessage;

    public void Open()
    {
        (UsernameInput.Text, ErrorMessage.Text) = (GameSystem.Instance.Player_Name, "");
        UsernamePanel.Show();
        Interface.Focus = UsernameInput;
    }

    public void EnterUsername()
    {
        var name = UsernameInput.Text.Trim();
        Log.Info($"Registering {name} to profile");
        Start(RegisterUsername(name));
    }

    IEnumerable<Wait> RegisterUsername(string name)
    {
        var request = GameServer.Rename(name);
        yield return Wait.For(request);

        if (request.Result.Text == AccountReplies.Accepted)
        {
            Accept(name);
            yield break;
        }
        if (request.Result.Error is { } error)
            Log.Warning(error);
        // A transport error is tested first, since the text means something only if the server
        // answered; a reply that is neither accepted nor name-taken gets the general message.
        ErrorMessage.Text = request.Result switch
        {
            { Error: not null } => "Error occurred Retry",
            { Text: AccountReplies.NameTaken } => "Username already taken",
            _ => "Update username failed",
        };
    }

    void Accept(string name)
    {
        UsernamePanel.Hide();
        Prefs.Set(AccountPrefs.PlayerName, name);
        GameSystem.Instance.Player_Name = name;
        Log.Info("Username registered");
        Scene.Load(Lobby.SceneName);
    }
}
