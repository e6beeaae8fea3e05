namespace Skirmish.Rooms;

/// <summary>
/// The numbers of networked objects. Each player numbers what it spawns from a range of its own, so that spawning needs
/// no round trip; the lowest numbers belong to the objects placed in the scene.
/// </summary>
public static class ViewIds
{
    public const int None = 0;
    public const int PerPlayer = 1 << 16;
    public const int LastPlaced = 1024;
    public const int LastPlayer = int.MaxValue / PerPlayer;

    public static int Of(int player, int serial) => player * PerPlayer + serial % PerPlayer;

    public static int CreatorOf(int view) => view / PerPlayer;

    public static bool IsPlaced(int view) => view is > None and <= LastPlaced;
}
