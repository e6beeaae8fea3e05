namespace Skirmish.Content;

/// <summary>The colours and measures of every screen. Measures are canvas units: pixels at 1920 x 1080.</summary>
public static class Theme
{
    /// <summary>The canvas on a 16:9 screen; a taller or wider one has more room on one axis.</summary>
    public const float ReferenceWidth = 1920, ReferenceHeight = 1080;

    public const float HudMargin = 30, MenuMargin = 42, Gap = 18, HeaderHeight = 108;
    public const float ChipRadius = 12, PanelRadius = 15, ButtonRadius = 18, CardRadius = 24;

    /// <summary>The darker edge under a button, into which it sinks.</summary>
    public const float Lip = 6;

    public const float ButtonHeight = 84;

    public static readonly Colour Dusk = Colour.Hex(0x08142E), Night = Colour.Hex(0x121A2C);
    public static readonly Colour Navy = Colour.Hex(0x1B2740), Slate = Colour.Hex(0x34486E);
    public static readonly Colour Steel = Colour.Hex(0x4A69A5), Azure = Colour.Hex(0x7CCBFF);
    public static readonly Colour Glass = Night.WithAlpha(0.78f), Well = Colour.Hex(0x0C1220, 0.7f);
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.12f);
    public static readonly Colour Muted = Colour.Hex(0xB4C3E0), Faint = Colour.Hex(0x7C8CAE);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D), Accent = Colour.Hex(0xFF7A2E);
    public static readonly Colour Green = Colour.Hex(0x3FC873);
    public static readonly Colour BlueTeam = Colour.Hex(0x2483E8), RedTeam = Colour.Hex(0xF0562B);

    /// <summary>For errors, and for orange lettering on a dark ground.</summary>
    public static readonly Colour Salmon = Colour.Hex(0xFF9472);

    /// <summary>Lights a face from above.</summary>
    public static readonly Gradient Sheen = new(Colour.White.Shaded(1.1f), Colour.White.Shaded(0.9f));

    /// <summary>The ground that a weapon is shown against.</summary>
    public static readonly Gradient Showcase = new(Colour.Hex(0xBCCDE0), Colour.Hex(0x8FA5C2));
}

/// <summary>A way to set text. Vary one with <c>with</c> or <see cref="In"/>.</summary>
public sealed record Lettering(float Size, FontWeight Weight, Colour Colour)
{
    public static readonly Lettering Banner = new(108, FontWeight.Black, Colour.White) { Italic = true };
    public static readonly Lettering Title = new(40, FontWeight.Black, Colour.White) { Italic = true };
    public static readonly Lettering Number = new(51, FontWeight.Black, Colour.White);
    public static readonly Lettering Score = new(39, FontWeight.Black, Colour.White);
    public static readonly Lettering Name = new(27, FontWeight.Bold, Colour.White);
    public static readonly Lettering Action = new(23, FontWeight.Bold, Colour.White);
    public static readonly Lettering Body = new(22, FontWeight.Medium, Theme.Muted);
    public static readonly Lettering Small = new(20, FontWeight.Bold, Colour.White);
    public static readonly Lettering Caption =
        new(18, FontWeight.Bold, Theme.Muted) { Capitals = true, Tracking = 0.09f };

    public bool Italic { get; init; }

    public bool Capitals { get; init; }

    public float Tracking { get; init; }

    public Lettering In(Colour colour) => this with { Colour = colour };

    public Lettering At(float size) => this with { Size = size };
}

public sealed record ButtonLook(Colour Face, Colour Lip, Colour Icon, Lettering Lettering)
{
    public static readonly ButtonLook Plain = new(Theme.Slate, Colour.Hex(0x0D1424), Theme.Azure, Lettering.Action);

    /// <summary>For the one thing that a screen invites the player to do.</summary>
    public static readonly ButtonLook Primary = new(
        Theme.Gold, Colour.Hex(0xB87A10), Theme.Night, new(25, FontWeight.Black, Theme.Night) { Capitals = true });

    public static readonly ButtonLook Positive = new(Theme.Green, Colour.Hex(0x22854A), Colour.White, Lettering.Action);
    public static readonly ButtonLook Leave = Plain with { Icon = Theme.Salmon };
}
