using static Skirmish.Content.SoldierClip;

namespace Skirmish.Content;

/// <summary>The upper body of an enemy with a gun: held at the shoulder, a kick for each shot, and a reload.</summary>
public sealed class EnemyHands
{
    public EnemyHands(WeaponDesign weapon, float kick = 1)
    {
        var held = MannequinPose.Aiming.Holding(weapon.Model);
        Idle = Looping($"{weapon.Name} guard", 3, at => held.Shifted(y: 0.004f * Wave(at), lean: -0.6f * Wave(at)));
        Attack = Once($"{weapon.Name} shot", weapon.AttackSeconds,
        [
            (0, held),
            (0.25f, held.Shifted(z: -0.035f * kick, lean: -2.5f * kick), Easing.Braking),
            (1, held),
        ]);
        var lowered =
            held.Toward(Stances.AtEase.WithUpperBodyOf(held), 0.5f).Shifted(lean: 10) with { Head = new(22, 0, 0) };
        Reload = Once($"{weapon.Name} reload", 1.2f, [(0, held), (0.3f, lowered), (0.75f, lowered), (1, held)]);
    }

    public Clip Idle { get; }

    public Clip Attack { get; }

    public Clip Reload { get; }
}
