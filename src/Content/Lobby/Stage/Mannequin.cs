using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>A soldier who only poses: on the login scene, and in the pictures of modes and avatars.</summary>
public static class Mannequin
{
    /// <summary>Faces along z, standing on its origin.</summary>
    public static Entity Add(SoldierModel soldier, WeaponDesign? weapon, MannequinPose pose, Teams team = Teams.Null)
    {
        var model = new Entity(soldier.Name);
        soldier.AddTo(model, SoldierSkeleton.Rig.Build(model));
        TeamColours.Wear(model, team);
        model.Add(new Animator { Graph = pose.GraphFor(weapon?.Model) });
        if (weapon is not null)
            Arm(model, weapon, WeaponSkin.Original);
        return model;
    }

    /// <summary>
    /// Fixes a weapon in a soldier's right fist, the way every <see cref="MannequinPose"/> expects it.
    /// </summary>
    public static Entity Arm(Entity soldier, WeaponDesign weapon, WeaponSkin skin)
    {
        var held = new Entity(weapon.Name,
            soldier.Require<Animator>().Graph.Skeleton.FindIn(soldier)[(int)HumanBone.RightHand])
        {
            LocalPosition = SoldierSkeleton.Fist(BodySide.Right),
            LocalRotation = MannequinPose.RightHand(default, Quaternion.Identity).Rotation.Inverted,
        };
        weapon.AddModelTo(held, skin);
        return held;
    }
}
