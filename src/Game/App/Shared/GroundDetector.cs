/*
 * Keeps InContact in step with the overlap events of colliders tagged groundTag and ignores the
 * others.
 */
namespace Skirmish.Game;

/// <summary>On a trigger: whether it touches something tagged as ground.</summary>
public sealed class GroundDetector : Component, IOverlapListener
{
    public Tag groundTag;

    public bool InContact { get; private set; }

    public void OnOverlapBegin(Collider other) => Note(other, isTouching: true, "On ground");

    /// <summary>
    /// Sets InContact back to true when one of two ground colliders has been left and the other
    /// still touches. It passes no news, since repeated events would fill the log.
    /// </summary>
    public void OnOverlapStay(Collider other) => Note(other, isTouching: true, news: null);

    public void OnOverlapEnd(Collider other) => Note(other, isTouching: false, "In air");

    void Note(Collider other, bool isTouching, string? news)
    {
        if (other.Entity.Tag != groundTag)
            return;
        InContact = isTouching;
        if (news is not null)
            Log.Info(news);
    }
}
