namespace Skirmish.Harness;

public sealed partial class Play
{
    /// <summary>The weapon in the soldier's hand.</summary>
    public WeaponController Weapon =>
        Inventory.HeldWeapon ?? throw new InvalidOperationException("The hands are empty.");

    /// <summary>Starts on the Range with these weapons and the fists, and the one in the lowest slot drawn.</summary>
    public static Play Carrying(CharacterHelper.CameraType camera, params WeaponDesign[] weapons) =>
        Carrying(camera, onPhone: false, weapons);

    /// <inheritdoc cref="Carrying(CharacterHelper.CameraType, WeaponDesign[])"/>
    public static Play Carrying(
        CharacterHelper.CameraType camera, bool onPhone, params WeaponDesign[] weapons) => OnRange(camera, soldier =>
    {
        var slots = soldier.Entity.Require<InventoryManager>().slots;
        foreach (var slot in slots)
            slot.weaponSlotInInspector.RemoveAll(entry => !entry.fistAttack);
        foreach (var weapon in weapons)
            slots[weapon.Slot].weaponSlotInInspector.Add(new(weapon.Template));
    }, onPhone);

    /// <summary>Stands a practice target on a point, facing south.</summary>
    public Controller AddTarget(Vector3 position, float health = 100)
    {
        var post = new Entity("Target") { Position = position, EulerAngles = new(0, 180, 0) };
        var target = post.Add(new PracticeTarget { Soldier = Soldiers.Scout });
        Step(3);
        target.Standing.PlayerHealth = health;
        return target.Standing;
    }

    /// <summary>Toggles the aim, and waits for the hands to arrive.</summary>
    public void ToggleAim()
    {
        Press(Key.MouseRight);
        WaitUntil(() => Weapon.AreHandsSettled);
        Wait(0.3f);
    }
}
