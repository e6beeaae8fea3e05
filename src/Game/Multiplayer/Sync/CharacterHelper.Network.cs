namespace Skirmish.Game;

public static partial class CharacterHelper
{
    const int SyncedAnimatorLayers = 4;

    /// <summary>Gives a character whichever it lacks of the components that keep its copies in step.</summary>
    public static void AddMultiplayerScripts(Entity character)
    {
        var view = character.GetOrAdd<NetworkView>();
        var animation = character.GetOrAdd<AnimatorSync>();
        animation.Layers = SyncedAnimatorLayers;
        Component[] observed = [character.GetOrAdd<CharacterSync>(), animation, character.GetOrAdd<TransformSync>()];
        view.Observed.Clear();
        view.Observed.AddRange(observed.OfType<IStreamed>());
    }
}
