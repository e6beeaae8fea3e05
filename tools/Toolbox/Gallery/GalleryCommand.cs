/*
 * Opens an offscreen window and lends its renderer to one Gallery, to which each album found by
 * reflection adds its pictures. The gallery catches and counts what a picture throws, so one bad
 * picture does not stop the rest, and the exit code is settled after the last album.
 */
using System.CommandLine;

namespace Skirmish.Toolbox;

sealed class GalleryCommand : Command
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only =
        new("--only") { Description = "Only the pictures with this in their names.", HelpName = "TEXT" };
    readonly Option<Quality> quality = new("--quality") { DefaultValueFactory = _ => Quality.High };

    public GalleryCommand() : base("gallery", "Saves a PNG of every soldier pose, weapon hold, enemy, screen and map.")
    {
        Add(folder);
        Add(only);
        Add(quality);
        SetAction(Run);
    }

    /// <summary>
    /// An album needs a public parameterless constructor but no registration. Sorting by type name
    /// keeps the order the same from run to run.
    /// </summary>
    static IEnumerable<IAlbum> Albums =>
        from type in typeof(IAlbum).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IAlbum))
        orderby type.Name
        select (IAlbum)Activator.CreateInstance(type)!;

    int Run(ParseResult given)
    {
        using var window = Window.Offscreen(Gallery.Width, Gallery.Height);
        var gallery = new Gallery(
            window.Renderer, given.GetValue(quality), given.GetRequiredValue(folder), given.GetValue(only) ?? "");
        foreach (var album in Albums)
            album.AddTo(gallery);
        // A picture that the filter skips counts as neither saved nor failed.
        if (gallery.Saved + gallery.Failed == 0)
            throw new StartupException($"No picture has \"{given.GetValue(only)}\" in its name.");
        return gallery.Failed == 0 ? 0 : 1;
    }
}
