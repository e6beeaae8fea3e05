/*
 * Holds the elements of three single-player screens: pause, graphics settings and game over. Each
 * record shows and hides its elements as a set, and lists its option buttons with the unset ones
 * left out. Showing an element also switches on its parents, while hiding turns off the element's
 * own switch only, so both methods name the buttons as well as the main object.
 */
using static Skirmish.Game.Visibility;

namespace Skirmish.Game;

public static partial class UIHelper
{
    public sealed class singlePlayerGamePause
    {
        public Entity? MainObject;
        public Button? Exit, Resume, Options;

        /// <summary>The button that the gamepad last selected here.</summary>
        public Button? currentSelectedButton;

        public void ActivateAll() => ShowAll(MainObject, Exit, Resume, Options);

        public void DisableAll() => HideAll(MainObject, Exit, Resume, Options);

        public List<Button> GetAllButtons() => Present(Resume, Options, Exit);
    }

    public sealed class SinglePlayerSettings
    {
        public Entity? MainObject;
        public Button? Back;

        /// <summary>The button that the gamepad last selected here.</summary>
        public Button? currentSelectedGraphicButton;

        /// <summary>
        /// While this is empty, showing the screen affects only the back button and the main
        /// object.
        /// </summary>
        public List<GraphicsButtons> graphicsButtons = [];

        public void ActivateAll() => ShowAll([.. GetAllOptionButtons(), Back, MainObject]);

        public void DisableAll() => HideAll([.. GetAllOptionButtons(), Back, MainObject]);

        /// <summary>
        /// Choices without a button drop out, so a place in this list need not match the place in
        /// graphicsButtons: with the second of three unset, index 1 here is the third choice.
        /// </summary>
        public List<Button> GetAllOptionButtons() => Present(graphicsButtons.Select(choice => choice.Button));

        /// <summary>One choice of quality, with the look that its button has while another is chosen.</summary>
        public sealed class GraphicsButtons
        {
            public Button? Button;
            public int QualityIndex;
            public Colour normColor;
            public Texture? normSprite;
        }
    }

    public sealed class SinglePlayerGameOver
    {
        public Entity? MainObject;
        public Button? Restart, Exit;

        public void ActivateAll() => ShowAll(Restart, Exit, MainObject);

        public void DisableAll() => HideAll(Restart, Exit, MainObject);

        public List<Button> GetAllOptionButtons() => Present(Restart, Exit);
    }
}
