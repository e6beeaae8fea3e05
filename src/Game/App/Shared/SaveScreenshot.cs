namespace Skirmish.Game;

/// <summary>Saves the screen when C is pressed, under the next number that no earlier screenshot has.</summary>
public sealed class SaveScreenshot : Behaviour
{
    public string screenFilePrefix = "screenshot_";

    int screenshotId;

    string FileName => $"{screenFilePrefix}{screenshotId}.png";

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.C) || Interface.IsTyping)
            return;
        while (Graphics.HasScreenshot(FileName))
            screenshotId++;
        Graphics.SaveScreenshot(FileName);
        screenshotId++;
    }
}
