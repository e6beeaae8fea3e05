/*
 * Carries what a spawn message says about an object, read from its five items in order.
 */
using System.Numerics;

namespace Skirmish.Rooms;

/// <summary>A networked object as it was when it was made.</summary>
public readonly record struct SpawnOrder(
    int View, string Template, Vector3 Position, Quaternion Rotation, bool BelongsToRoom)
{
    public static bool TryRead(Payload items, out SpawnOrder order)
    {
        var isSound = items.Is(
            out int view, out string? template, out Vector3 position, out Quaternion rotation, out bool belongsToRoom);
        // Assigned even when the items do not match, so only a true result makes it usable.
        order = new(view, template ?? "", position, rotation, belongsToRoom);
        return isSound;
    }
}
