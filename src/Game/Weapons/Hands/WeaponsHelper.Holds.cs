namespace Skirmish.Game;

public static partial class WeaponsHelper
{
    /// <summary>
    /// Where a weapon wants its bearer's hands and elbows, and where it would want the hands in each other pose. They
    /// hang under the upper body; on a weapon for both hands each left target rides on its right one.
    /// </summary>
    public sealed class IKObjects
    {
        public required Entity RightObject, LeftObject;
        public required Entity RightAimObject, LeftAimObject, RightCrouchObject, LeftCrouchObject;
        public required Entity RightWallObject, LeftWallObject;
        public required Entity RightElbowObject, LeftElbowObject;

        /// <summary>In the order in which <see cref="Helper.HideAllObjects"/> hides them.</summary>
        public Entity[] All =>
        [
            RightObject, LeftObject, RightAimObject, LeftAimObject, RightWallObject, LeftWallObject,
            RightElbowObject, LeftElbowObject, RightCrouchObject, LeftCrouchObject,
        ];

        /// <summary>The pair of targets that shows a pose; the normal pose is shown by the live targets.</summary>
        public (Entity Right, Entity Left) this[IKHelper.IkDebugMode pose] => pose switch
        {
            IKHelper.IkDebugMode.Aim => (RightAimObject, LeftAimObject),
            IKHelper.IkDebugMode.Wall => (RightWallObject, LeftWallObject),
            IKHelper.IkDebugMode.Crouch => (RightCrouchObject, LeftCrouchObject),
            _ => (RightObject, LeftObject),
        };

        public bool HangUnder(Entity bone) => RightObject.Exists && RightObject.Parent == bone;

        public void Destroy()
        {
            foreach (var target in All)
                target.OrNull?.Destroy();
        }
    }

    /// <summary>
    /// Chooses the hold for the bearer's tag and camera. A tag without a slot of its own uses the first.
    /// </summary>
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

    /// <summary>
    /// Takes the first-person hold of the tag's first slot when enabled, else its third-person hold. A tag without a
    /// slot of its own leaves the index alone.
    /// </summary>
    public static void SetHandsSettingsSlot(ref int SettingsSlotIndex, int tag, WeaponController weapon, bool enable)
    {
        if (weapon.IkSlots.Find(slot => slot.currentTag == tag) is { } slot)
            SettingsSlotIndex = enable ? slot.fpsSettingsSlot : slot.tpsSettingsSlot;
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
