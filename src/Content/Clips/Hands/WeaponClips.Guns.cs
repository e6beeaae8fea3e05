/*
 * Builds the firing and reloading clips of a gun as keyframes of its departure from the hold, with
 * times given as shares of the clip. The constructor takes one of the two shots, then a burst and
 * the reload that Reloading picks by style. Each key list starts and ends on Held, so these clips
 * join the others without a jump. A left hand in a key is placed as if the gun had not moved, and
 * FigureOf then carries it along with the gun.
 */
namespace Skirmish.Content;

public sealed partial class WeaponClips
{
    /// <summary>A recoil peaks within two frames, however long it takes to settle.</summary>
    const float KickSeconds = 0.033f;

    /// <summary>
    /// The length of one kick in the looping burst. It has to stay above KickSeconds, so that the
    /// peak, now at 0.33 of the loop, comes before the last key.
    /// </summary>
    const float BurstSeconds = 0.1f;

    /// <summary>
    /// A negative share throws the weapon past its hold the other way: Shot ends its recoil through
    /// -0.08, a slight dip, before it comes to rest.
    /// </summary>
    Handling Kicked(float share = 1)
    {
        var kick = hold.Kick * share;
        // Negative pitch raises the muzzle. At a Kick of 1 a pistol climbs 7 degrees and other
        // guns 1.4, while both go back by 0.022.
        var climb = hold.Style == HoldStyle.Pistol ? 7 : 1.4f;
        return Held.Moved(y: 0.0012f * climb * kick, z: -0.022f * kick, pitch: -climb * kick);
    }

    /// <summary>
    /// The peak as a share of the clip: 0.033 / 0.25 gives 0.13. The cap of 0.3 takes over for
    /// attacks shorter than 0.11 s and keeps the peak ahead of the next key, which is at 0.36 in
    /// PumpedShot.
    /// </summary>
    float KickPeak => MathF.Min(KickSeconds / hold.AttackSeconds, 0.3f);

    Clip Shot() => Play("shot", hold.AttackSeconds,
        [(0, Held), (KickPeak, Kicked(), Easing.Braking), (0.7f, Kicked(-0.08f)), (1, Held)]);

    Clip Burst()
    {
        Keys<Handling> keys = [(0, Held), (KickSeconds / BurstSeconds, Kicked(0.7f), Easing.Braking), (1, Held)];
        return Loop("burst", BurstSeconds, keys.At);
    }

    Clip PumpedShot()
    {
        // The left hand slides 0.09 back along the gun while the gun itself moves 0.015. The next
        // key is built from Held again, which brings the hand forward and closes the action.
        var racked = Held.Moved(z: -0.015f, pitch: -4, roll: -6).With(hold.LeftHand.Shifted(0, 0, -0.09f));
        return Play("shot", hold.AttackSeconds,
        [
            (0, Held),
            (KickPeak, Kicked(), Easing.Braking),
            (0.36f, Kicked(0.2f)),
            (0.56f, racked),
            (0.76f, Held.Moved(z: 0.008f, pitch: 1), Easing.Accelerating),
            (1, Held),
        ], new AnimationEvent(AnimEvents.SpawnShell, 0.54f));
    }

    // The game counts a reload as done 0.3 s before its clip ends, so each has its hands nearly home by 0.85.
    Clip Reloading() => hold.Style switch
    {
        HoldStyle.Pump => LoadShells(),
        HoldStyle.Launcher => LoadRocket(),
        HoldStyle.Pistol => ChangeMagazine(Shown(below: 0.13f, ahead: 0.32f).Moved(pitch: -26, yaw: -22, roll: -30)),
        HoldStyle.Heavy => ChangeMagazine(Shown(below: 0.25f, ahead: 0.3f).Moved(pitch: -14, yaw: -28, roll: -20)),
        _ => ChangeMagazine(Shown(below: 0.19f, ahead: 0.31f).Moved(pitch: -20, yaw: -30, roll: -32)),
    };

    /// <summary>Brings the grip to a place before the eye, so that the player sees the work on any weapon.</summary>
    Handling Shown(float below, float ahead) => Held with
    {
        Shift = WeaponStance.Eye + new Vector3(0.14f, -below, ahead) - hold.RightHand.FistCentre(BodySide.Right),
        Shown = 1,
    };

    /// <summary>
    /// Reckoned for the weapon in its hold, not where a reload shows it; the Handling that it is
    /// put into does the rest.
    /// </summary>
    HandPose AtMagazine =>
        HandPose.Gripping(BodySide.Left, hold.Magazine, Vector3.Up, new(0.55f, 0, 0.85f)) with { Opening = 0.15f };

    Clip ChangeMagazine(Handling tilted)
    {
        // The pouch, too, is placed relative to the gun, so changing a tilt in Reloading also
        // moves the point to which the hand reaches.
        var atPouch = AtMagazine.Shifted(-0.02f, -0.34f, -0.14f) with { Opening = 0.6f };
        return Play("reload", hold.ReloadSeconds,
        [
            (0, Held),
            (0.14f, tilted.With(AtMagazine)),
            (0.22f, tilted.Moved(y: -0.012f, pitch: 3).With(AtMagazine.Shifted(0, -0.11f, 0)), Easing.Accelerating),
            (0.34f, tilted.Moved(y: 0.006f, roll: 4).With(atPouch), Easing.Braking),
            (0.4f, tilted.Moved(roll: 5).With(atPouch with { Opening = 0.1f })),
            (0.55f, tilted.With(AtMagazine.Shifted(0, -0.07f, 0))),
            (0.6f, tilted.With(AtMagazine), Easing.Accelerating),
            (0.64f, tilted.Moved(y: 0.022f, pitch: -5).With(AtMagazine), Easing.Braking),
            (0.71f, tilted.With(AtMagazine.Shifted(-0.02f, -0.02f, 0.02f) with { Opening = 0.7f })),
            (0.87f, Held.Moved(y: -0.006f, pitch: 1.5f, roll: 2)),
            (1, Held),
        ], new(AnimEvents.DropMagazine, 0.2f), NewMagazine(0.58f));
    }

    /// <summary>
    /// Three shells go in, then the gun is racked with the same hand movement as in PumpedShot.
    /// </summary>
    Clip LoadShells()
    {
        var tilted = Shown(below: 0.19f, ahead: 0.29f).Moved(pitch: -17, yaw: -28, roll: -42);
        var fetching = tilted.With(AtMagazine.Shifted(0.02f, -0.22f, -0.03f));
        var pushing = tilted.Moved(z: 0.012f, pitch: -2).With(AtMagazine);
        // Gives the two keys of one shell, so starts must lie more than 0.09 apart. The last
        // start, 0.49, puts its push at 0.58, the number that NewMagazine is given below.
        Keyframe<Handling>[] Shell(float at) => [(at, fetching), (at + 0.09f, pushing)];
        return Play("reload", hold.ReloadSeconds,
        [
            (0, Held),
            .. Shell(0.13f),
            .. Shell(0.31f),
            .. Shell(0.49f),
            (0.7f, Held.Moved(pitch: -5)),
            (0.78f, Held.Moved(z: -0.015f, pitch: -7).With(hold.LeftHand.Shifted(0, 0, -0.09f))),
            (0.86f, Held.Moved(z: 0.008f, pitch: 1), Easing.Accelerating),
            (1, Held),
        ], NewMagazine(0.58f));
    }

    // The tube is swung across until the hand can reach its mouth.
    Clip LoadRocket()
    {
        var dipped = Shown(below: 0.3f, ahead: 0.14f).Moved(x: 0.06f, pitch: -6, yaw: -34);
        // The hand stops 0.7 of the way from its support to the magazine point, then pushes from
        // 0.06 ahead of there to 0.05 behind.
        var atMouth = hold.LeftHand.Toward(AtMagazine, 0.7f);
        return Play("reload", hold.ReloadSeconds,
        [
            (0, Held),
            (0.18f, dipped),
            (0.36f, dipped.Moved(pitch: 4).With(hold.LeftHand.Shifted(-0.2f, -0.3f, -0.1f) with { Opening = 0.6f })),
            (0.56f, dipped.Moved(pitch: -8).With(atMouth.Shifted(0, 0, 0.06f))),
            (0.66f, dipped.Moved(z: -0.02f, pitch: -8).With(atMouth.Shifted(0, 0, -0.05f)), Easing.Accelerating),
            (0.88f, Held.Moved(y: 0.01f, pitch: -2)),
            (1, Held),
        ], NewMagazine(0.56f));
    }

    static AnimationEvent NewMagazine(float at) =>
        new(AnimEvents.ChangeMagazineVisibility, at, AnimEvents.HideAndCreate);
}
