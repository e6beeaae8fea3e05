namespace Skirmish.Content;

public enum HoldStyle { LongGun, Pump, Pistol, Heavy, Launcher, Blade, Grenade }

/// <summary>How one weapon is held and worked. Its clips are derived from this.</summary>
/// <param name="Style">Which family of movements it has.</param>
/// <param name="RightHand">Holds the weapon. Every clip starts and ends on this pose, or where <see cref="PlayedAt"/>
/// takes it.</param>
/// <param name="LeftHand">Supports a gun, and is free beside a blade or a grenade.</param>
public sealed record WeaponHold(HoldStyle Style, HandPose RightHand, HandPose LeftHand)
{
    /// <summary>
    /// The middle of the magazine, or wherever else a new round goes, while the weapon is in this hold.
    /// </summary>
    public Vector3 Magazine { get; init; }

    public float ReloadSeconds { get; init; } = 2;

    /// <summary>The length of one shot's recoil with any pumping, of a swing, or of a throw.</summary>
    public float AttackSeconds { get; init; } = 0.25f;

    /// <summary>The strength of the recoil: 1 for a rifle, about 3 for a shotgun.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>
    /// For clips played in another hold than this one: how the weapon is moved there, turned about this hold's grip and
    /// then shifted. Every movement of the clips goes along with it, and so goes back along the barrel as it lies
    /// there; only a weapon shown at its own place before the eye, as in a reload, stays where this hold would show it.
    /// </summary>
    public (Vector3 Shift, Quaternion Turn)? PlayedAt { get; init; }

    internal bool IsGun => Style is not (HoldStyle.Blade or HoldStyle.Grenade);

    internal Figure Figure => WeaponStance.Figure with { RightHand = RightHand, LeftHand = LeftHand };

    /// <summary>The weapon as it is held, to be moved from there.</summary>
    internal Handling Held => new(default, default, LeftHand);

    internal Figure FigureOf(Handling handling)
    {
        var (grip, turn, shift) =
            (RightHand.FistCentre(BodySide.Right), Quaternion.Euler(handling.Turn), handling.Shift);
        HandPose Carried(HandPose hand) => hand.TurnedAround(grip, turn).Shifted(shift.X, shift.Y, shift.Z);
        var figure = Figure with
        {
            RightHand = Carried(RightHand),
            LeftHand = IsGun ? Carried(handling.LeftHand) : LeftHand.Shifted(-shift.X, shift.Y, -shift.Z),
        };
        return CarriedOver(figure, share: 1 - handling.Shown);
    }

    /// <summary>
    /// A figure of a clip made from this hold, as it is played where <see cref="PlayedAt"/> takes it.
    /// </summary>
    internal Figure InPlay(Figure figure) => CarriedOver(figure, share: 1);

    /// <summary>
    /// The weapon's hands, moved as one so that neither leaves it, part of the way to the other hold. A hand that is
    /// free of the weapon stays where it is.
    /// </summary>
    Figure CarriedOver(Figure figure, float share)
    {
        if (PlayedAt is not { } elsewhere)
            return figure;
        var (grip, turn, shift) = (
            RightHand.FistCentre(BodySide.Right),
            Quaternion.Identity.SlerpTo(elsewhere.Turn, share),
            elsewhere.Shift * share);
        HandPose Carried(HandPose hand) => hand.TurnedAround(grip, turn).Shifted(shift.X, shift.Y, shift.Z);
        return figure with
        {
            RightHand = Carried(figure.RightHand),
            LeftHand = IsGun ? Carried(figure.LeftHand) : figure.LeftHand,
        };
    }
}

/// <summary>A weapon's departure from its hold. The left hand is carried along with a gun.</summary>
/// <param name="Shift">Of the grip.</param>
/// <param name="Turn">Pitch, yaw and roll about the grip.</param>
/// <param name="LeftHand">Where the hand would be if the weapon had not moved.</param>
readonly record struct Handling(Vector3 Shift, Vector3 Turn, HandPose LeftHand) : IKeyable<Handling>
{
    /// <summary>
    /// How far the weapon is at a place before the eye that is its own, from 0, where it goes with the hold, to 1.
    /// </summary>
    public float Shown { get; init; }

    public Handling Moved(float x = 0, float y = 0, float z = 0, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { Shift = Shift + new Vector3(x, y, z), Turn = Turn + new Vector3(pitch, yaw, roll) };

    public Handling With(HandPose leftHand) => this with { LeftHand = leftHand };

    public Handling Toward(Handling other, float factor) => new(
        Shift.LerpTo(other.Shift, factor), Turn.LerpTo(other.Turn, factor), LeftHand.Toward(other.LeftHand, factor))
    {
        Shown = Shown.LerpTo(other.Shown, factor),
    };
}
