namespace Skirmish.Game;

public enum Walker { Character, Enemy }

public static partial class CharacterHelper
{
    /// <summary>Plays one of the footsteps that a surface has for a walker's tag, if it has any.</summary>
    public static void PlayStepSound(Surface? surface, AudioSource source, int tagIndex, float volume, Walker kind)
    {
        var sets = kind == Walker.Character ? surface?.CharacterFootstepsSounds : surface?.EnemyFootstepsSounds;
        if (sets?.ElementAtOrDefault(tagIndex) is not { FootstepsAudios: [_, ..] steps })
            return;
        source.Sound = Chance.Pick(steps);
        source.Volume = MathF.Min(volume, 1);
        source.Play();
    }
}
