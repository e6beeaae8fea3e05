/*
 * Makes the set of clips for one weapon out of its hold. A clip maps a moment to a Handling, the
 * weapon's departure from the hold, and hold.FigureOf turns that into a whole figure. The
 * constructor builds the set once: the common movements here, the attacks by style, and a burst
 * and a reload if the hold is a gun's.
 */
using static Skirmish.Content.SoldierClip;

namespace Skirmish.Content;

/// <summary>The clips of one weapon. They cost nothing until they are played.</summary>
public sealed partial class WeaponClips
{
    public const float TakeSeconds = 0.4f;

    readonly string name;
    readonly WeaponHold hold;

    /// <summary>
    /// The two fields are assigned before anything else because Loop, Play and the Handling
    /// properties read them while the clips are being built.
    /// </summary>
    public WeaponClips(string name, WeaponHold hold)
    {
        (this.name, this.hold) = (name, hold);
        Idle = Loop("idle", 3.2f, at => Held.Moved(y: 0.0012f * Wave(at), pitch: 0.08f * Wave(at + 0.2f)));
        Walk = Loop("walk", Gaits.Walk.Cycle, at => Swaying(Held, at, 0.005f, 0.35f));
        Run = Loop("run", Gaits.Run.Cycle, at => Swaying(CarriedAtARun, at, 0.016f, 2.5f));
        // The weapon rises a little past its hold at 0.7, which is 0.28 s in, and sinks back. This
        // clip starts away from Held, with the weapon lowered.
        Take = Play("take", TakeSeconds, [(0, Lowered), (0.7f, Overshot, Easing.Braking), (1, Held)]);
        (Attacks, FullBodyAttacks, CrouchedAttacks) = hold.Style switch
        {
            HoldStyle.Blade => CloseCombat.Slashes(name, hold),
            HoldStyle.Grenade => CloseCombat.Throws(name, hold),
            _ => new([hold.Style == HoldStyle.Pump ? PumpedShot() : Shot()], [], []),
        };
        (AutoShoot, Reload) = hold.IsGun ? (Burst(), Reloading()) : (null, null);
    }

    public Clip Idle { get; }

    public Clip Walk { get; }

    public Clip Run { get; }

    public Clip Take { get; }

    /// <summary>For the arms alone: one shot, one throw, or a choice of swings.</summary>
    public IReadOnlyList<Clip> Attacks { get; }

    /// <summary>Empty for a gun.</summary>
    public IReadOnlyList<Clip> FullBodyAttacks { get; }

    /// <summary>Empty for a gun.</summary>
    public IReadOnlyList<Clip> CrouchedAttacks { get; }

    /// <summary>Guns only.</summary>
    public Clip? AutoShoot { get; }

    /// <summary>Guns only.</summary>
    public Clip? Reload { get; }

    /// <summary>
    /// OfType drops the nulls that a blade or a grenade has for AutoShoot and Reload.
    /// </summary>
    public IEnumerable<Clip> All => new[] { Idle, Walk, Run, Take, AutoShoot, Reload }
        .OfType<Clip>()
        .Concat([.. Attacks, .. FullBodyAttacks, .. CrouchedAttacks]);

    Handling Held => hold.Held;

    Handling Lowered => Held.Moved(0.02f, -0.2f, -0.08f, pitch: 42, yaw: -26, roll: 12);

    Handling Overshot => Held.Moved(y: 0.008f, pitch: -2.5f);

    /// <summary>
    /// Negative yaw turns the muzzle to the left and negative pitch raises it, so a pistol is
    /// carried pointing up and a long or pump gun across the body.
    /// </summary>
    Handling CarriedAtARun => hold.Style switch
    {
        HoldStyle.Pistol => Held.Moved(-0.02f, -0.03f, -0.07f, pitch: -32, yaw: -8),
        HoldStyle.Heavy or HoldStyle.Launcher => Held.Moved(0, -0.015f, 0.01f, pitch: 4, yaw: -12),
        HoldStyle.Blade or HoldStyle.Grenade => Held.Moved(0.02f, -0.02f, 0, pitch: 12),
        _ => Held.Moved(0, 0, 0.05f, pitch: 3, yaw: -30, roll: 12),
    };

    /// <summary>A figure of eight: once from side to side and twice down in each cycle of the legs.</summary>
    static Handling Swaying(Handling middle, float at, float metres, float degrees) => middle.Moved(
        x: metres * Wave(at),
        y: -0.7f * metres * Wave(at, 2),
        z: 0.4f * metres * Wave(at + 0.25f),
        pitch: 0.6f * degrees * Wave(at - 0.05f, 2),
        yaw: degrees * Wave(at - 0.1f),
        roll: -degrees * Wave(at));

    /// <summary>
    /// The keys are made at once, but the figure is worked out inside the lambda, for the moment
    /// asked for.
    /// </summary>
    Clip Play(string action, float seconds, Keys<Handling> keys, params AnimationEvent[] events) =>
        Of($"{name} {action}", seconds, at => hold.FigureOf(keys.At(at)), events: events);

    /// <summary>
    /// handlingAt must give the same at 1 as at 0, or the loop jumps. Burst does so by ending on
    /// Held, the others by using whole numbers of waves.
    /// </summary>
    Clip Loop(string action, float seconds, Func<float, Handling> handlingAt) =>
        Looping($"{name} {action}", seconds, at => hold.FigureOf(handlingAt(at)));
}
