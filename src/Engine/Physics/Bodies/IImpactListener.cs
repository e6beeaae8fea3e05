namespace Skirmish.Engine;

/// <summary>For an enabled component beside a solid collider or its body: hears when a free body strikes.</summary>
public interface IImpactListener
{
    /// <summary>Runs once when the two come into contact, on both sides.</summary>
    void OnImpact(Collider other);
}
