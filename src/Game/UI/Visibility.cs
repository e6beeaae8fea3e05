namespace Skirmish.Game;

/// <summary>Showing and hiding the elements of screens. A missing or destroyed element is skipped.</summary>
public static class Visibility
{
    extension(SceneObject? element)
    {
        /// <summary>Whether the element's own switch is on, whatever its parents' are.</summary>
        public bool IsShown => EntityOf(element) is { ActiveSelf: true };

        /// <summary>Switches on the element and all its parents.</summary>
        public void Show()
        {
            for (var entity = EntityOf(element); entity is not null; entity = entity.Parent)
                entity.ActiveSelf = true;
        }

        public void Hide() => element.SetShown(false);

        /// <summary>Sets the element's own switch only.</summary>
        public void SetShown(bool isShown) => EntityOf(element)?.ActiveSelf = isShown;
    }

    public static void ShowAll(params ReadOnlySpan<SceneObject?> elements)
    {
        foreach (var element in elements)
            element.Show();
    }

    public static void HideAll(params ReadOnlySpan<SceneObject?> elements)
    {
        foreach (var element in elements)
            element.Hide();
    }

    /// <summary>The buttons that are set, in the order given.</summary>
    internal static List<Button> Present(params IEnumerable<Button?> buttons) => [.. buttons.OfType<Button>()];

    static Entity? EntityOf(SceneObject? element) => element.OrNull as Entity ?? (element.OrNull as Component)?.Entity;
}
