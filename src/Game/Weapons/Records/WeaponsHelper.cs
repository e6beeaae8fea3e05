namespace Skirmish.Game;

/// <summary>The numbers are stored on the device and travel between clients.</summary>
public enum WeaponSkin { Original, Coloured, Graffiti }

/// <summary>The records of a weapon, and the operations on one that belong to no single component.</summary>
public static partial class WeaponsHelper
{
    public enum TypeOfAttack { Bullets, Rockets, GrenadeLauncher, Flame, Melee, Grenade, Minigun }

    /// <summary>A heavier weapon slows its bearer down, and lags further behind the view.</summary>
    public enum WeaponWeight { Light, Medium, Heavy }

    /// <summary>Which outer parts the crosshair shows: none, left and right, or all.</summary>
    public enum CrosshairType { OnePart, TwoParts, FourParts }

    /// <summary>One fire mode of an attack with bullets.</summary>
    public sealed class BulletsSettings
    {
        /// <summary>The places of the two modes in <see cref="Attack.BulletsSettings"/>.</summary>
        public const int Single = 0, Automatic = 1;

        public bool Active = true;
        public int weapon_damage;

        /// <summary>Seconds between shots.</summary>
        public float RateOfShoot = 0.5f;

        public float ScatterOfBullets;
    }

    /// <summary>The clips that a character plays while carrying the weapon.</summary>
    public sealed class WeaponAnimation
    {
        public Clip? WeaponIdle, TakeWeapon, WeaponWalk, WeaponRun;

        /// <summary>
        /// The hold on which all of the weapon's clips start and end. However far a clip takes the hands from it, they
        /// are taken as far from the pose that they are in, which is how recoil and footfalls show in every pose.
        /// </summary>
        public HandsPose Rest;

        /// <summary>
        /// For a weapon that is held in first person apart from the hold its clips are made from: the clips that the
        /// first-person hands play in place of those, made from the first-person hold, and that hold.
        /// </summary>
        public Dictionary<Clip, Clip> FirstPersonForms = [];

        public HandsPose FirstPersonRest;

        public Clip? InFirstPerson(Clip? clip) =>
            clip is not null && FirstPersonForms.TryGetValue(clip, out var form) ? form : clip;

        /// <summary>The hold that the clips of a layer start from.</summary>
        public HandsPose RestOn(int layer) =>
            layer == AnimLayers.Arms && FirstPersonRest.IsSet ? FirstPersonRest : Rest;
    }

    /// <summary>A random clip's index, which differs from the last one whenever there is a choice.</summary>
    public static int GetRandomIndex(List<Clip> clips, ref int lastIndex) =>
        Helper.GetRandomIndex(ref lastIndex, clips.Count);

    /// <summary>Null for an index outside the list, such as one that another client made up.</summary>
    internal static T? At<T>(this List<T> list, int index) where T : class =>
        (uint)index < (uint)list.Count ? list[index] : null;
}
