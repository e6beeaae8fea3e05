namespace Skirmish.Game;

/// <summary>Small tools that all of the game uses, one topic to a file.</summary>
public static partial class Helper
{
    public enum AxisButtonValue { Plus, Minus, Both }

    public enum RotationAxes { X, Y, Z }

    /// <summary>Where an enemy goes after a waypoint.</summary>
    public enum NextPointAction { NextPoint, RandomPoint, ClosestPoint, Stop }

    const string IdAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A random index that differs from the last one whenever there is a choice.</summary>
    public static int GetRandomIndex(ref int lastIndex, int count)
    {
        var index = Chance.Below(count);
        if (index == lastIndex)
            index = index + 1 < count ? index + 1 : 0;
        return lastIndex = index;
    }

    public static string GenerateRandomString(int count) =>
        new([.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => IdAlphabet[Chance.Below(IdAlphabet.Length)])]);

    /// <summary>Poses a tree like another, matching children by name.</summary>
    public static void CopyTransformsRecurse(Entity source, Entity destination)
    {
        destination.SetPose(source.Position, source.Rotation);
        foreach (var child in destination.Children)
        {
            if (ChildNamed(source, child.Name) is { } namesake)
                CopyTransformsRecurse(namesake, child);
        }
    }

    /// <summary>
    /// Puts a tree on a layer. A hearing sphere always keeps its own, and so does the head in a move to
    /// <see cref="Layers.Character"/>.
    /// </summary>
    public static void ChangeLayersRecursively(Entity root, Layer layer)
    {
        if (root.Layer == Layers.NoiseCollider || layer == Layers.Character && root.Layer == Layers.Head)
            return;
        root.Layer = layer;
        foreach (var child in root.Children)
            ChangeLayersRecursively(child, layer);
    }

    /// <summary>Switches on an entity and all its ancestors.</summary>
    public static void EnableAllParents(Entity entity)
    {
        for (var link = entity; link is not null; link = link.Parent)
            link.ActiveSelf = true;
    }

    static Entity? ChildNamed(Entity parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }
}
