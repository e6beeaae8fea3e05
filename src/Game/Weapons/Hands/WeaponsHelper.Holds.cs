namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    /// <summary>Where a weapon wants its bearer's hands and elbows. They hang under the upper body.</summary>
    public sealed class IKObjects(Entity topBody)
    {
        public readonly Entity RightObject = new("Right Hand Object", topBody);
        public readonly Entity LeftObject = new("Left Hand Object", topBody);
        public readonly Entity RightElbowObject = new("Right Elbow Object", topBody);
        public readonly Entity LeftElbowObject = new("Left Elbow Object", topBody);

        public bool HangUnder(Entity bone) => RightObject.Exists && RightObject.Parent == bone;

        public void Destroy()
        {
            foreach (var target in (Entity[])[RightObject, LeftObject, RightElbowObject, LeftElbowObject])
                target.OrNull?.Destroy();
        }
    }

    /// <summary>Chooses the hold for the bearer's tag and camera. A tag without a slot of its own uses the first.</summary>
    public static void SetHandsSettingsSlot(WeaponController weapon)
    {
        var bearer = weapon.Controller;
        var tagged = weapon.IkSlots.Find(slot => slot.currentTag == bearer.characterTag);
        var slot = tagged ?? weapon.IkSlots[0];
        weapon.settingsSlotIndex = bearer.TypeOfCamera switch
        {
            CharacterHelper.CameraType.FirstPerson => slot.fpsSettingsSlot,
            CharacterHelper.CameraType.TopDown => slot.tdsSettingsSlot,
            _ => bearer.tdModeLikeTp && tagged is not null ? slot.tdsSettingsSlot : slot.tpsSettingsSlot,
        };
    }

    /// <summary>Puts the weapon in the hand, and the hands in their pose, at once.</summary>
    public static void SetWeaponPositions(WeaponController weapon)
    {
        IKHelper.PlaceAllIKObjects(weapon);
        PlaceWeapon(weapon.Hold, weapon.Entity);
    }

    public static void PlaceWeapon(WeaponInfo hold, Entity weapon)
    {
        if (!hold.WeaponSize.IsTiny)
            weapon.LocalScale = hold.WeaponSize;
        weapon.SetLocalPose(hold.WeaponPosition, Quaternion.Euler(hold.WeaponRotation));
    }
}
