namespace Skirmish.Game;

/// <summary>What the lobby and the match share. The numbers of these enums travel between clients.</summary>
public static partial class MultiplayerHelper
{
    public enum Teams
    {
        Red,
        Blue,

        /// <summary>No team; also the owner of a point that nobody holds.</summary>
        Null,
    }

    public enum CanKillOthers { OnlyOpponents, Everyone, NoOne }

    public enum MatchTarget { Points, Kills, Domination, Survive, WithoutTarget }

    public enum SpawnMethod { Random, OnBases }

    /// <summary>Whether a mode offers all of the lobby's weapons or maps, or a list of its own.</summary>
    public enum MethodOfUse { All, Specific }

    /// <summary>What a tile of a list stands for.</summary>
    public enum ContentType { Player, Match, Weapon, GameMode, Map, Avatar, Room }

    public enum NetworkEventCodes : byte
    {
        ChangeHealth = 0,
        ChangeWeapon = 1,
        PickUp = 2,
        Grenade = 3,
        DropWeapon = 4,
        Bullets = 5,
        Fire = 6,
        Rocket = 7,
        BulletHit = 8,
        ChangeCameraType = 9,
        ChangeEnemyHealth = 10,
        PlayerDeath = 11,
        Reload = 12,
        Aim = 13,
        ChangeAttack = 14,
        Crouch = 15,
        MeleeAttack = 16,
        UpdatePlayerList = 17,
        SetKillAssistants = 18,
        UpdateKillAssistants = 19,
        ChangeTDMode = 20,
        CreateHitMark = 21,
        ResetMinimap = 22,
    }

    /// <summary>A weapon on offer, and the inventory slot (0 to 7) that it goes to.</summary>
    public sealed record WeaponSlot(Template weapon, int slot) : IShared;
}
