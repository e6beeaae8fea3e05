namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    /// <summary>One way in which a weapon attacks, with its own ammunition, parts, clips and crosshair.</summary>
    public sealed class Attack
    {
        public TypeOfAttack AttackType;

        /// <summary>For bullets, these three are copied from the fire mode. A flame's damage is per second.</summary>
        public int weapon_damage = 10;
        public float RateOfAttack = 0.5f;
        public float ScatterOfBullets;

        public List<BulletsSettings> BulletsSettings = [new(), new()];

        /// <summary>The fire mode in use.</summary>
        public int currentBulletType;

        /// <summary>Attacks by itself whenever an enemy within <see cref="attackDistance"/> is aimed at.</summary>
        public bool autoAttack;
        public float attackDistance = 50;

        /// <summary>How many times further the character is heard while attacking.</summary>
        public float attackNoiseRadiusMultiplier = 2;

        /// <summary>
        /// Loaded, the most that can be loaded, and in reserve: rounds, grenades or seconds of flame.
        /// </summary>
        public float curAmmo = 12, maxAmmo = 12, inventoryAmmo = 24;

        /// <summary>Kits and pick-ups of this name fit.</summary>
        public string ammoName = "gun";

        /// <summary>Of rockets and grenades.</summary>
        public float FlySpeed = 20;

        /// <summary>The fuse of a grenade that does not explode on contact, in seconds.</summary>
        public float GrenadeExplosionTime = 3;

        public bool ExplodeWhenTouchGround = true, StickToObject, flashExplosion, applyForce = true;
        public bool showTrajectory = true, visualizeBullets = true;

        /// <summary>Otherwise the shell waits for an event of the attack's clip.</summary>
        public bool spawnShellsImmediately = true;

        /// <summary>The muzzle or nozzle, and where shells come out.</summary>
        public Entity? AttackSpawnPoint, ShellPoint;

        /// <summary>The hidden original of the magazine, or of the rocket.</summary>
        public Entity? magazine;

        /// <summary>The copies of <see cref="magazine"/> that are seen in the weapon until they fall or fly.</summary>
        public List<Entity> TempMagazine = [];

        /// <summary>What a grenade launcher fires, if that is not a copy of its magazine.</summary>
        public Template? projectile;

        /// <summary>The part of a minigun that spins.</summary>
        public Entity? Barrel;
        public Helper.RotationAxes barrelRotationAxes;

        /// <summary>The trigger of a blade or a flame; on only while it attacks.</summary>
        public BoxCollider? AttackCollider;

        public Template? MuzzleFlash, Shell, Explosion;

        /// <summary>One frame's worth of flame, or one step's worth of a rocket's smoke.</summary>
        public List<Template> attackEffects = [];

        public Sound? AttackAudio, ReloadAudio, NoAmmoShotAudio;

        /// <summary>Swings are picked at random; every other attack plays the first.</summary>
        public List<Clip> WeaponAttacks = [], WeaponAttacksFullBody = [], WeaponAttacksFullBodyCrouch = [];

        /// <summary>The reload's clip also times it.</summary>
        public Clip? WeaponAutoShoot, WeaponReload;

        public CrosshairType sightType;
        public Texture? UpPart, DownPart, LeftPart, RightPart, MiddlePart;
        public float CrosshairSize = 25;

        /// <summary>Where the parts rest: middle, top, bottom, right and left.</summary>
        public Vector2[] crosshairPartsPositions = [new(0, 0), new(0, 30), new(0, -30), new(30, 0), new(-30, 0)];

        public bool IsMelee => AttackType == TypeOfAttack.Melee;

        public bool IsHandGrenade => AttackType == TypeOfAttack.Grenade;

        /// <summary>It goes on for as long as the trigger is held.</summary>
        public bool IsContinuous => AttackType is TypeOfAttack.Flame or TypeOfAttack.Minigun
            || AttackType == TypeOfAttack.Bullets && currentBulletType == WeaponsHelper.BulletsSettings.Automatic;

        public bool HasBothFireModes =>
            AttackType == TypeOfAttack.Bullets && BulletsSettings is [{ Active: true }, { Active: true }];

        /// <summary>Hand grenades have no magazine: all that are carried are ready.</summary>
        public void FillMagazine()
        {
            if (IsHandGrenade)
                maxAmmo = inventoryAmmo;
            curAmmo = maxAmmo;
        }

        public void Spend(float amount) => curAmmo = MathF.Max(curAmmo - amount, 0);

        public void AddAmmo(int amount)
        {
            inventoryAmmo += amount;
            if (IsHandGrenade)
                curAmmo = inventoryAmmo;
        }

        public void LoadFromReserve()
        {
            var moved = MathF.Min(inventoryAmmo, maxAmmo - curAmmo);
            curAmmo += moved;
            inventoryAmmo -= moved;
        }
    }
}
