namespace Skirmish.Game;

public static partial class AIHelper
{
    /// <summary>How alert an enemy is. <see cref="Cover"/> is kept for its number and is never entered.</summary>
    public enum EnemyStates { Waypoints, Warning, Attack, Cover, FindAfterAttack }

    public enum AttackTypes { Bullets, Rockets, Fire, Melee }

    /// <summary>An enemy's weapon. An enemy fights with the first of its list only.</summary>
    public sealed class EnemyAttack
    {
        public AttackTypes AttackType = AttackTypes.Bullets;

        /// <summary>Of a bullet, rocket or strike; of a flame, each second.</summary>
        public int Damage = 5;

        /// <summary>The half-width of the random offsets of aim and direction, in metres.</summary>
        public float Scatter = 1;

        /// <summary>Seconds between two attacks.</summary>
        public float RateOfAttack = 0.5f;

        /// <summary>
        /// Seconds the aim takes to catch up with a moving target: shots and rockets go where it was about that long
        /// ago, so a target who keeps moving is missed more often than one who stands. None aims at where it is.
        /// </summary>
        public float AimLag;

        /// <summary>The magazine; a flame's is in seconds of burning.</summary>
        public float InventoryAmmo = 20, CurrentAmmo = 20;

        public Template? Rocket, Fire, MuzzleFlash, Explosion;

        /// <summary>The muzzles: one shot, rocket or flame leaves each of them per attack.</summary>
        public List<Entity?> AttackSpawnPoints = [];

        public Sound? AttackAudio;
        public List<Clip> MeleeAttackAnimations = [];
        public Clip? HandsAttackAnimation, HandsIdleAnimation, HandsReloadAnimation;

        /// <summary>The volumes that burn or strike; tagged as fire or as a melee collider.</summary>
        public List<BoxCollider?> DamageColliders = [];

        /// <summary>Never for a melee attack.</summary>
        public bool UseReload;
    }

    /// <summary>A hit box of an enemy that is not built like a person.</summary>
    public sealed class GenericCollider
    {
        /// <summary>Only a label.</summary>
        public string name = "";

        public Collider? collider;
        public float damageMultiplier;
    }

    /// <summary>What an enemy knows of one of its targets.</summary>
    public sealed class Player
    {
        public Entity? player;
        public BodyDetector? controller;
        public bool HearPlayer, SeePlayer;

        /// <summary>From 0 to 1.</summary>
        public float warningValue, attackValue;

        public float distanceBetween;
        public bool seePlayersHead, seePlayersHips;

        /// <summary>
        /// A solid object stands between the enemy's eyes and the target, which is not heard through it.
        /// </summary>
        public bool isObstacle;
    }
}
