/*
 * Puts up a quit dialog when Escape is pressed on a phone in the lobby. OnFrame calls OfferToQuit
 * each frame, which creates the dialog and wires its buttons to PressedYes and PressedNo.
 */
namespace Skirmish.Game;

public sealed partial class GameSystem
{
    /// <summary>Carries a <see cref="QuitComponentReferences"/>.</summary>
    public Template? QuitDialogPrefab { get; init; }

    Entity? _instantiatedQuitDialog;

    static bool IsBackPressedInLobby => Device.IsPhone && Input.WasPressed(Key.Escape) && Scene.Name == Lobby.SceneName;

    public void PressedYes() => World.Quit();

    public void PressedNo() => _instantiatedQuitDialog.OrNull?.Destroy();

    void OfferToQuit()
    {
        // Exists is false again once PressedNo has destroyed the dialog, so a later press can open
        // a new one.
        if (!IsBackPressedInLobby || _instantiatedQuitDialog.Exists || QuitDialogPrefab is null)
            return;
        _instantiatedQuitDialog = QuitDialogPrefab.Instantiate(Entity);
        var buttons = _instantiatedQuitDialog.Require<QuitComponentReferences>();
        (buttons.Yes.Clicked, buttons.No.Clicked) = (PressedYes, PressedNo);
    }
}

public sealed class QuitComponentReferences : Component
{
    public required Button Yes { get; init; }

    public required Button No { get; init; }
}
