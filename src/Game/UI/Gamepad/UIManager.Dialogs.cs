namespace Skirmish.Game;

// A dialog that opens over a list, as the entry fee does over the modes, takes the pad until it closes: the stick
// moves among the buttons that can be reached, and Confirm presses the selected one.
public sealed partial class UIManager
{
    bool isInDialog;

    /// <summary>The tile that was selected as the dialog opened, selected again as it closes.</summary>
    Button? selectionUnderDialog;

    bool IsListCovered => CurrentTileMenu?.scrollRect is { IsLive: true } list && !Interface.CanReach(list);

    /// <summary>Returns whether a dialog has the pad, and if so lets the pad work it.</summary>
    bool WorkDialog()
    {
        var isCovered = useGamepad && IsListCovered;
        if (isCovered != isInDialog)
        {
            (selectionUnderDialog, currentButton) = isCovered
                ? (currentButton, Interface.Reachable<Button>().FirstOrDefault())
                : (null, selectionUnderDialog);
            isInDialog = isCovered;
        }
        if (!isInDialog)
            return false;

        if (Input.WasPressed(MenuPad.Back))
            MenuPad.CloseDialog();
        else
            Bind(MenuPad.Confirm, currentButton);
        return true;
    }
}
