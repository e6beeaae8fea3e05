using static Skirmish.Game.IKHelper;

namespace Skirmish.Game;

/// <summary>
/// Marks the scene in which a character stands still to have its weapon poses looked over. It holds the hands in the
/// pose being edited, in the hold of the camera, and shows every target of the weapon: those of that pose and the
/// elbows clearly, the others faintly. A digit picks a pose; with Shift it copies that pose into the one being edited.
/// </summary>
public sealed class Adjustment : Behaviour
{
    public const Key CopyKey = Key.LeftShift, MarkersKey = Key.H, NextWeaponKey = Key.N;
    public const float FaintAlpha = 0.3f;

    /// <summary>The keys of the normal, aim, wall and crouch poses, as <see cref="IkDebugMode"/> orders them.</summary>
    public static readonly Key[] PoseKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    /// <summary>The weapons to look over, which the soldier is given and draws in turn.</summary>
    public List<Template> Weapons = [];

    /// <summary>Tells which weapon and pose are edited, under which camera, and what was done last.</summary>
    public Label? Status;

    public bool AreMarkersShown = true;

    string lastDeed = "";
    readonly List<int> entries = [];
    int drawn;

    protected override void OnFrame()
    {
        if (Scene.Find<Controller>() is not { } soldier)
            return;
        if (entries.Count == 0 && Weapons.Count > 0)
            Give(soldier.WeaponManager);
        else if (Input.WasPressed(NextWeaponKey) && entries.Count > 1)
            Draw(soldier.WeaponManager, (drawn + 1) % entries.Count);
        if (soldier.HeldWeapon is not { IkObjects: not null } weapon)
            return;
        weapon.ActiveDebug = true;
        WeaponsHelper.SetHandsSettingsSlot(
            ref weapon.settingsSlotIndex, soldier.characterTag, weapon, soldier.IsFirstPerson);
        for (var pose = 0; pose < PoseKeys.Length; pose++)
        {
            if (Input.WasPressed(PoseKeys[pose]))
                Choose(weapon, (IkDebugMode)pose);
        }
        if (Input.WasPressed(MarkersKey))
            AreMarkersShown = !AreMarkersShown;
        ShowMarkers(weapon);
        Status?.Text = $"{weapon.Entity.Name}: {PoseName(weapon.DebugMode).ToLowerInvariant()} pose, "
            + $"{CameraName(soldier.TypeOfCamera)}{lastDeed}";
    }

    // Every weapon goes into the first slot, where each is an entry of its own.
    void Give(InventoryManager inventory)
    {
        foreach (var template in Weapons)
        {
            entries.Add(inventory.slots[0].weaponSlotInGame.Count);
            inventory.InstantiateWeapon(template, slot: 0);
        }
        Draw(inventory, 0);
    }

    void Draw(InventoryManager inventory, int weapon)
    {
        (drawn, lastDeed) = (weapon, "");
        inventory.slots[0].currentWeaponInSlot = entries[weapon];
        inventory.Switch(0);
    }

    void Choose(WeaponController weapon, IkDebugMode pose)
    {
        if (!Input.IsHeld(CopyKey))
        {
            (weapon.DebugMode, lastDeed) = (pose, "");
            return;
        }
        weapon.Hold.CloneTo(weapon.DebugMode, weapon.Hold, pose);
        lastDeed = $": {PoseName(pose).ToLowerInvariant()} pose copied in";
    }

    void ShowMarkers(WeaponController weapon)
    {
        var targets = weapon.IkObjects!;
        if (!AreMarkersShown)
        {
            Helper.HideAllObjects(targets);
            return;
        }
        var edited = targets[weapon.DebugMode];
        foreach (var target in targets.All)
        {
            var isClear = target == edited.Right || target == edited.Left
                || target == targets.RightElbowObject || target == targets.LeftElbowObject;
            Helper.HideIKObjects(false, target);
            if (Helper.RendererOf(target) is { } renderer)
                Tint(renderer, isClear ? 1 : FaintAlpha);
        }
    }

    // A marker shows through the hand that reaches for it.
    static void Tint(MeshRenderer renderer, float alpha)
    {
        var material = renderer.Material;
        if (material.Colour.A != alpha || !material.IsSeenThrough)
            renderer.Material = material with { Colour = material.Colour.WithAlpha(alpha), IsSeenThrough = true };
    }

    static string PoseName(IkDebugMode pose) => pose == IkDebugMode.Norm ? "Normal" : $"{pose}";

    static string CameraName(CharacterHelper.CameraType camera) => camera switch
    {
        CharacterHelper.CameraType.FirstPerson => "first person",
        CharacterHelper.CameraType.TopDown => "top down",
        _ => "third person",
    };
}
