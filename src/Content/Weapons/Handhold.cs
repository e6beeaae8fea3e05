using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Content;

/// <summary>
/// How a soldier holds one weapon. For every pose the weapon is placed first, by its markers, in the space of the
/// upper body; the hands are then fixed to it.
/// </summary>
public sealed class Handhold
{
    /// <summary>A straight arm looks stiff, and leaves no room for recoil and sway.</summary>
    const float ComfortableReach = 0.96f * WeaponStance.Reach;

    /// <summary>
    /// Degrees by which each bone of the left fingers is opened from a fist, where they cradle the weapon from below
    /// and would otherwise close into it.
    /// </summary>
    const float CradleOpening = 16;

    /// <summary>The first-person camera sits this far behind the eye.</summary>
    static readonly Vector3 CameraOffset = new(0, 0, -0.1f);

    static readonly Placement FreeHand =
        Of(HandPose.Gripping(BodySide.Left, new(-0.2f, 0.2f, 0.34f), new(0.5f, 1, 0), Vector3.Forward));

    readonly WeaponDesign design;
    readonly Carriage carriage;

    /// <summary>The hand bones in the weapon's space. A weapon for one hand has no left.</summary>
    readonly Placement right;
    readonly Placement? left;

    public Handhold(WeaponDesign design)
    {
        (this.design, carriage) = (design, Carriage.Of(design.Style));
        Bounds = Model.Assembled().Bounds;
        right = Of(HandPose.Gripping(
            BodySide.Right, Vector3.Zero, new(0, 1, Model.Support is null ? 0 : 0.25f), Vector3.Forward));
        if (Model.Support is { } support)
            left = Of(Supporting(support));

        AtHip = HandsOn(WithinReach(Placed(Model.Sight, Camera + carriage.InView, carriage.InViewAngles)));
        var worked = WithinReach(Placed(Model.Sight, Camera + carriage.Worked.Sight, carriage.Worked.Angles));
        Rest = HandsOn(worked);
        WeaponHold hold = new(design.Style, Of(Rest.Right), Of(Rest.Left))
        {
            Magazine = worked
                * (Model.Magazine is null ? Model.Port : Model.MagazineIn(WeaponSkin.Original).Bounds.Centre),
            ReloadSeconds = design.ReloadSeconds,
            AttackSeconds = design.AttackSeconds,
            Kick = design.Kick,
        };
        Clips = new(design.Name, hold);
        var isHeldApart = AtHip != Rest;
        FirstPersonClips = isHeldApart
            ? new($"{design.Name} in first person", hold with { PlayedAt = FromRestTo(AtHip) })
            : Clips;
        FirstPersonRest = isHeldApart ? AtHip : Rest;
    }

    /// <summary>Of the model, in its own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>The hold from which all the clips start. Every view applies their movement to its own hold.</summary>
    public HandsPose Rest { get; }

    /// <summary>The first-person hold at the hip.</summary>
    public HandsPose AtHip { get; }

    public WeaponClips Clips { get; }

    /// <summary>The clips of the first-person hands, which start from <see cref="FirstPersonRest"/>.</summary>
    public WeaponClips FirstPersonClips { get; }

    /// <summary><see cref="AtHip"/> for a weapon whose clips are played there, else <see cref="Rest"/>.</summary>
    public HandsPose FirstPersonRest { get; }

    /// <summary>Each clip whose first-person form is another, with that form.</summary>
    public Dictionary<Clip, Clip> FirstPersonForms() =>
        FirstPersonClips == Clips ? [] : Clips.All.Zip(FirstPersonClips.All).ToDictionary();

    /// <summary>The weapon's local pose on the bone of the right hand.</summary>
    public Placement InHand => right.Inverted;

    static Vector3 Camera => WeaponStance.Eye + CameraOffset;

    WeaponModel Model => design.Model;

    public WeaponInfo FirstPerson()
    {
        var aim = Model.Support is null
            ? Carried(carriage.Raised)
            : HandsOn(Placed(Model.Sight, Camera + Vector3.Forward * design.EyeRelief, Vector3.Zero));
        return Hold(normal: AtHip, crouch: AtHip, aim);
    }

    public WeaponInfo ThirdPerson() =>
        Hold(Carried(carriage.Lowered), Carried(carriage.Crouched), Carried(carriage.Raised));

    static Placement Of(HandPose hand) => new(hand.Position, hand.Rotation);

    /// <summary>
    /// What takes the weapon from its rest to another hold: a turn about the grip, and a shift of the grip.
    /// </summary>
    (Vector3 Shift, Quaternion Turn) FromRestTo(HandsPose other)
    {
        var move = other.Right * Rest.Right.Inverted;
        var grip = Of(Rest.Right).FistCentre(BodySide.Right);
        return (move * grip - grip, move.Rotation);
    }

    static HandPose Of(Placement hand) => new(hand.Position, hand.Rotation);

    /// <summary>The weapon, turned by the angles, with one of its markers on a point.</summary>
    static Placement Placed(Vector3 marker, Vector3 point, Vector3 angles)
    {
        var rotation = Quaternion.Euler(angles);
        return new(point - rotation * marker, rotation);
    }

    // Under a barrel the fist is rolled, so that the thumb lies along one side and the fingers come up the other.
    HandPose Supporting(Vector3 support) => Model.HasUprightSupport
        ? HandPose.Gripping(BodySide.Left, support, Vector3.Up, new(0.35f, 0, 1))
        : HandPose.Gripping(
            BodySide.Left, support + new Vector3(0, -0.012f, 0), new(-0.35f, 0.2f, 1), new(0.8f, 0.45f, 0.3f));

    WeaponInfo Hold(HandsPose normal, HandsPose crouch, HandsPose aim) => new()
    {
        WeaponPosition = InHand.Position,
        WeaponRotation = InHand.Rotation.EulerAngles,
        Normal = normal,
        Crouch = crouch,
        Aim = aim,
        Wall = Carried(carriage.AtWall),
        FingersLeftZ = IsCradled ? -CradleOpening : 0,
    };

    bool IsCradled => Model.Support is not null && !Model.HasUprightSupport;

    HandsPose Carried(Carriage.Carry carry) =>
        HandsOn(WithinReach(Placed(carry.IsByStock ? Model.Stock ?? default : default, carry.Point, carry.Angles)));

    HandsPose HandsOn(Placement weapon) => new(weapon * right, left is { } onWeapon ? weapon * onWeapon : FreeHand);

    /// <summary>Draws the weapon towards whichever shoulder cannot reach it.</summary>
    Placement WithinReach(Placement weapon)
    {
        const int Rounds = 4;
        for (var round = 0; round < Rounds; round++)
        {
            weapon = DrawnIn(weapon, right, BodySide.Right);
            weapon = left is { } onWeapon ? DrawnIn(weapon, onWeapon, BodySide.Left) : weapon;
        }
        return weapon;
    }

    static Placement DrawnIn(Placement weapon, Placement hand, BodySide side)
    {
        var arm = weapon * hand.Position - WeaponStance.Shoulder(side);
        return weapon with { Position = weapon.Position - arm + arm.LimitedTo(ComfortableReach) };
    }
}
