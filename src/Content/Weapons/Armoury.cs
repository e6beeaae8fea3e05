namespace Skirmish.Content;

/// <summary>Gives a soldier an inventory.</summary>
static class Armoury
{
    const int FistSlot = 0;

    /// <summary>What a soldier carries outside a room. In one, the match hands out the weapons.</summary>
    static readonly WeaponDesign[] Issue = [Weapons.AssaultRifle, Weapons.Pistol, Weapons.FragGrenade];

    /// <summary>Comes last, since an inventory draws its first weapon as soon as it is enabled.</summary>
    public static void Equip(Controller soldier)
    {
        var inventory = soldier.Entity.Add(new InventoryManager
        {
            handBlendRate = 7,
            trailMaterial = Effects.Tracer,
            BloodProjector = Ordnance.BloodStain,

            HasFistAttack = true,
            FistIcon = Icons.Fist,
            FistDamage = 25,
            RateOfAttack = 0.55f,
            fistAttackAudio = WeaponSounds.Punch,
            HandsIdle = FistClips.Idle, HandsWalk = FistClips.Walk, HandsRun = FistClips.Run,
            fistAttackHandsAnimations = [.. FistClips.Punches],
            fistAttackFullBodyAnimations = [.. FistClips.FullBodyPunches],
            LeftHandCollider = AddFist(soldier.BodyObjects.LeftHand),
            RightHandCollider = AddFist(soldier.BodyObjects.RightHand),
        });

        inventory.slots[FistSlot].weaponSlotInInspector.Add(new(fistAttack: true));
        foreach (var weapon in Issue)
            inventory.slots[weapon.Slot].weaponSlotInInspector.Add(new(weapon.Template));
    }

    // It reaches on beyond the knuckles, since a soldier stops a metre short of whoever is in the way.
    static BoxCollider AddFist(Entity hand) =>
        WeaponDesign.AddTrigger(hand, Tags.MeleeCollider, centre: Vector3.Down * 0.35f, size: new(0.4f, 0.7f, 0.4f));
}
