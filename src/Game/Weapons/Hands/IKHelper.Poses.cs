namespace Skirmish.Game;

public static partial class IKHelper
{
    /// <summary>The four poses of the hands on a weapon.</summary>
    public enum IkDebugMode { Norm, Aim, Wall, Crouch }

    /// <summary>Whether either vector is set.</summary>
    public static bool CheckIKPosition(Vector3 first, Vector3 second) => !first.IsTiny || !second.IsTiny;
}
