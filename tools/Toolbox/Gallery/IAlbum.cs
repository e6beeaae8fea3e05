namespace Skirmish.Toolbox;

/// <summary>The gallery's pictures of one topic. Every class that implements this is found and asked.</summary>
interface IAlbum
{
    void AddTo(Gallery gallery);
}
