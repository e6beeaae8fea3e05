/*
 * Shows the game's tips in a loop, each with a heading, a line of advice and a picture of a
 * weapon. OnCreate picks a random first tip, and OnEnable starts Turn, which fills the three
 * elements and waits before the next. The picture and labels must be set by whoever creates the
 * component.
 */
namespace Skirmish.Content;

/// <summary>What plays in place of an advert: the game's own tips, one after another.</summary>
sealed class TipCarousel : Behaviour
{
    const float SecondsEach = 4;

    static readonly Tip[] Tips =
    [
        new(Weapons.MarksmanRifle, "Aim for the head",
            "A hit to the head does the most damage, and the kill scores more."),
        new(Weapons.AssaultRifle, "Aim before you fire",
            "Aiming halves a weapon's scatter. From the hip, get close first."),
        new(Weapons.Pistol, "Swapping beats reloading", "Out of rounds with a rival in sight? Draw your second gun."),
        new(Weapons.Shotgun, "Own the corners", "A shotgun wins indoors and loses in the open. Pick your route."),
        new(Weapons.RocketLauncher, "Aim at their feet",
            "A rocket that misses flies on. One that hits the ground does not."),
        new(Weapons.Smg, "Play the point", "In Domination and Hard Point, holding ground wins the match."),
    ];

    public required Image Picture;
    public required Label Heading, Advice;

    /// <summary>
    /// The tip to show next. It only counts up, so enabling the component again goes on with the
    /// following tip.
    /// </summary>
    int index;

    protected override void OnCreate() => index = Chance.Below(Tips.Length);

    protected override void OnEnable() => Start(Turn());

    IEnumerable<Wait> Turn()
    {
        while (true)
        {
            // The remainder wraps the count: with six tips, 5 shows the last and 6 the first
            // again.
            var tip = Tips[index++ % Tips.Length];
            (Picture.Texture, Heading.Text, Advice.Text) = (tip.Picture, tip.Heading, tip.Advice);
            // Unscaled time keeps the tips turning while the game's time stands still.
            yield return Wait.UnscaledSeconds(SecondsEach);
        }
    }

    sealed record Tip(WeaponDesign Weapon, string Heading, string Advice)
    {
        /// <summary>
        /// Matches the space in the advert: 1080 - 2 * 48 = 984 wide and 390 - 2 * 48 = 294 high.
        /// </summary>
        public Texture Picture { get; } = StudioPicture.Of(Heading, 984, 294, root => Weapon.AddModelTo(root));
    }
}
