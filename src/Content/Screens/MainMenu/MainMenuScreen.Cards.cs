/*
 * Builds the menu's two kinds of large button: a card for a game mode and a slot for a gun. A card
 * takes its name, picture and texts from GameModeList when it is built, and its Play button sends
 * the mode's number to DataSelection. A slot's icon and name start empty and are handed out for
 * the caller to store. A small behaviour decides in every frame whether a card's ring shows.
 */
using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

static partial class MainMenuScreen
{
    const float CardPadding = 24;

    /// <summary>White to the right of a leaning edge.</summary>
    static readonly Texture Slant = Texture.Painted("Slant", 384, 168, uv =>
        Colour.White.WithAlpha(uv.X.FractionOf(0.09f * uv.Y, 0.09f * uv.Y + 0.004f)));

    /// <summary>
    /// The number is both the index into GameModeList.All and the value sent to SetGameMode, so it
    /// must be valid for both. Free roam shows "Free" in green; another mode shows the diamond and
    /// the entry fee.
    /// </summary>
    static Element ModeCard(DataSelection data, int number, out Button? play)
    {
        var mode = GameModeList.All[number];
        var isFree = number == GameModeNumbers.FreeRoam;
        var price = Chip(45, Theme.Night).At(Anchor.Right, 9).With(isFree
            ? [Text("Free", Lettering.Action.In(Theme.Green)).Snug()]
            : [Icon(Icons.Diamond, 27), Text($"{GameSystem.EntryFee}", Lettering.Action).Snug()]);
        // The name carries the mode because the visible caption is "Play" on every card.
        play = KeyCap(ButtonLook.Primary,
            Text("Play", ButtonLook.Primary.Lettering).Aligned(Anchor.Left).Filling(Edges.Of(21, 0)), price)
            .Along(Anchor.Bottom, 69, CardPadding).Named($"Play {mode.Name}").OnClick(() => data.SetGameMode(number));

        // Made before the card because the behaviour needs it, but added as the last child so that
        // it lies over the picture and the texts.
        var ring = Ring(Theme.CardRadius);
        return Group(mode.Name).Sized(0).Growing().Having(new RingWhenWanted { Ring = ring, Button = play }).With(
            Box(Theme.Navy, Theme.CardRadius).Filling().Masking(Theme.CardRadius).With(
                Picture(mode.Image).Cropped().Filling(new(Bottom: 100)),
                Box(Theme.Navy).Shaded(new(Colour.White.WithAlpha(0), Colour.White))
                    .Along(Anchor.Bottom, 130, new(Bottom: 120)),
                Box(Theme.Navy).Along(Anchor.Bottom, 121)),
            Chip(36).At(Anchor.TopLeft, 15, 15).With(Text(GameModeList.Company(number), Lettering.Small.At(18)).Snug()),
            Text(mode.Name, Lettering.Title).Aligned(Anchor.Left)
                .Along(Anchor.Bottom, 54, new(CardPadding, Bottom: 138)),
            Text(GameModeList.Tagline(number), Lettering.Body.At(20)).Aligned(Anchor.Left)
                .Along(Anchor.Bottom, 30, new(CardPadding, Bottom: 107)),
            play,
            ring);
    }

    /// <summary>
    /// The slot number goes unchanged to OpenWeaponShop at a press. The white shape behind the gun
    /// leans by 9% of its texture's width, about 35 of 384 pixels from one end of its edge to the
    /// other.
    /// </summary>
    static Button GunSlot(DataSelection data, int slot, string caption, out Image? icon, out Label? name) => KeyCap(
        ButtonLook.Plain,
        Group("Showcase").Filling().Masking(Theme.ButtonRadius).With(
            Picture(Slant).Cropped().Shaded(Theme.Showcase).Along(Anchor.Right, 366),
            icon = Picture().Along(Anchor.Right, 285, new(Top: 18, Right: 27, Bottom: 18))),
        Text(caption, Lettering.Caption.In(Theme.Gold)).Aligned(Anchor.Left).At(Anchor.TopLeft, CardPadding, 22),
        name = Text("", Lettering.Name.At(26)).Aligned(Anchor.Left).Sized(178, 38).At(Anchor.TopLeft, CardPadding, 46),
        Chip(39, Theme.Night).At(Anchor.BottomLeft, CardPadding, 21)
            .With(Text("Change", Lettering.Small.At(18).In(Theme.Muted)).Snug()))
        .Sized(0).Growing().Named(caption).OnClick(() => data.OpenWeaponShop(slot));

    /// <summary>Lights a card's ring while its button is pointed at or has the focus.</summary>
    sealed class RingWhenWanted : Behaviour
    {
        public required Image Ring;
        public required Button Button;

        /// <summary>
        /// A button that cannot be used gets no ring, even under the pointer.
        /// </summary>
        protected override void OnFrame() =>
            Ring.SetShown(Button.Interactable && (Button.IsHovered || Button.HasFocus));
    }
}
