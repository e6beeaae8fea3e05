namespace Skirmish.Engine;

public interface IPermissions : IShared
{
    bool IsGranted(Permission permission);

    /// <summary>Asks the player, unless they have answered before. Returns at once.</summary>
    void Request(Permission permission);
}

public readonly record struct Permission(string Name)
{
    public static readonly Permission Microphone = new("android.permission.RECORD_AUDIO");
}

sealed class AllPermissions : IPermissions
{
    public bool IsGranted(Permission permission) => true;

    public void Request(Permission permission) { }
}
