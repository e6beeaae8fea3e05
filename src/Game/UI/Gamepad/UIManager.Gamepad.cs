namespace Skirmish.Game;

public sealed partial class UIManager
{
    public bool useGamepad;

    void ReadGamepad() { }

    const float GlideRate = 10;
    public List<Button> allButtonsInCurrentMenu = [];
    public Button? currentButton;
}
