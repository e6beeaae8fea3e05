namespace Skirmish.Engine;

/// <summary>
/// For an enabled component beside a collider or its body: hears of overlaps in which either side is a trigger and
/// either side has a body or is a mover. All calls come at the end of a physics step.
/// </summary>
public interface IOverlapListener
{
    void OnOverlapBegin(Collider other) { }

    /// <summary>Runs in every step of the overlap, the first included.</summary>
    void OnOverlapStay(Collider other) { }

    /// <summary>Runs too when the other collider was switched off or destroyed.</summary>
    void OnOverlapEnd(Collider other) { }
}
