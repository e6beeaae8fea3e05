namespace Skirmish.Game;

// The state that changes all the time. The pose and the animator's parameters have components of their own.
public sealed partial class CharacterSync
{
    /// <summary>How fast a copy's aim catches up, so that it does not jump from one state to the next.</summary>
    const float AimEasingRate = 18;

    const float WidestBodyTurn = 180, HighestCapsuleCentre = 2, FastestBarrel = 90;

    /// <summary>From the character, so that the aim holds although a copy runs a little behind its owner.</summary>
    Vector3 aimOffset = Vector3.Forward, shownAimOffset = Vector3.Forward;

    Quaternion shownBodyRotation = Quaternion.Identity;

    public void OnSerializeView(StateStream stream)
    {
        stream.Sync(ref controller.BodyLocalEulerAngles);
        stream.Sync(ref controller.CurrentRotation);
        Sync(ref controller.SmoothIKSwitch, 0, 1);
        stream.Sync(ref controller.currentGravity);
        var (CameraPosition, CameraRotation) = (stream.Sync(Camera.Position), stream.Sync(Camera.EulerAngles));
        Sync(ref controller.currentCharacterControllerCenter, 0, HighestCapsuleCentre);
        aimOffset = stream.Sync(stream.IsWriting
            ? controller.CameraController.BodyLookAt.Position - Entity.Position
            : aimOffset);
        Sync(ref controller.bodyRotationDownLimit_x, -WidestBodyTurn, WidestBodyTurn);
        Sync(ref controller.bodyRotationDownLimit_y, -WidestBodyTurn, WidestBodyTurn);
        Sync(ref controller.bodyRotationUpLimit_x, -WidestBodyTurn, WidestBodyTurn);
        Sync(ref controller.bodyRotationUpLimit_y, -WidestBodyTurn, WidestBodyTurn);
        if (weaponController is { } weapon)
            Sync(ref weapon.BarrelRotationSpeed, 0, FastestBarrel);

        if (stream.IsWriting)
            return;
        Camera.SetPose(CameraPosition, Quaternion.Euler(CameraRotation));
        var capsule = controller.CharacterController;
        capsule.Centre = capsule.Centre with { Y = controller.currentCharacterControllerCenter };

        void Sync(ref float value, float min, float max) => value = stream.Sync(value).Clamp(min, max);
    }

    void FollowOwnersAim()
    {
        var easing = AimEasingRate * Time.Delta;
        shownAimOffset = shownAimOffset.LerpTo(aimOffset, easing);
        shownBodyRotation = shownBodyRotation.SlerpTo(Quaternion.Euler(controller.BodyLocalEulerAngles), easing);

        var target = controller.CameraController.BodyLookAt;
        target.Position = Entity.Position + shownAimOffset;
        if (controller.IsFirstPerson)
            controller.BodyObjects.TopBody.LocalRotation = shownBodyRotation;
        else
            controller.BodyLookAt(target);
    }
}
