using System.Reflection;

namespace Skirmish.Toolbox;

/// <summary>A strip of frames of every clip of the body and the fists, from the side and from the front.</summary>
sealed class ClipsAlbum : IAlbum
{
    const int Frames = 8, FrameWidth = 240, FrameHeight = 300;

    public void AddTo(Gallery gallery)
    {
        foreach (var clip in new[] { Gaits.Walking, Gaits.Running, Gaits.Crouching }.SelectMany(pace => pace.Clips))
            Strip(gallery, "clips/gaits", clip);
        Strip(gallery, "clips/gaits", Gaits.Stroll.ToClip());
        Strip(gallery, "clips/gaits", Gaits.Landing.Clips[0]);
        foreach (var clip in ClipsOf(typeof(BodyClips)))
            Strip(gallery, "clips/body", clip);
        foreach (var clip in ClipsOf(typeof(FistClips)))
            Strip(gallery, "clips/fists", clip);
    }

    /// <param name="gallery">Where it goes.</param>
    /// <param name="folder">Within the gallery.</param>
    /// <param name="clip">Of the soldiers' skeleton.</param>
    /// <param name="equip">Is given the right hand, to put a weapon in it.</param>
    public static void Strip(Gallery gallery, string folder, Clip clip, Action<Entity>? equip = null) => gallery.Add(
        $"{folder}/{clip.Name.ToLowerInvariant().Replace(' ', '_')}",
        film =>
        {
            Entity[] bones = [];
            using var world = Film.Stage(() => bones = BuildStage());
            equip?.Invoke(bones[(int)HumanBone.RightHand]);
            world.World.Screen.Size = new(FrameWidth, FrameHeight);
            foreach (var viewpoint in (Vector3[])[new(7, 1.2f, 0), new(-1, 1.6f, 7)])
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    clip.PoseAt(frame / (clip.Loops ? Frames : Frames - 1f)).WriteTo(bones);
                    film.Snap(viewpoint, at: new(0, 0.92f, 0), fieldOfView: 17);
                }
            }
        },
        columns: Frames);

    static Entity[] BuildStage()
    {
        Lighting.Studio(-135).AddToScene();
        Film.Floor(3);
        var model = new Entity("Soldier");
        var bones = SoldierSkeleton.Rig.Build(model);
        SoldierModels.Ranger.AddTo(model, bones);
        return bones;
    }

    static IEnumerable<Clip> ClipsOf(Type sheet) => sheet.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as IEnumerable<Clip> ?? [(Clip)value!]);
}
