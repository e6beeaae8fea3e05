namespace Skirmish.Game;

/// <summary>Makes up who the bots are. Clients that start from the same seed arrive at the same bots.</summary>
public sealed class BotInfo(RandomSource dice)
{
    /// <summary>The bots' pictures are named by the numbers from 1 to this.</summary>
    const int Avatars = 15;

    static readonly string[] bot_names =
    [
        "Mako", "Juniper", "Brick", "Wren", "Tinker", "Sable", "Rook", "Pixel", "Dune", "Ember", "Flint", "Gale", "Hex",
        "Ivory", "Jolt", "Kestrel", "Lynx", "Moss", "Nomad", "Onyx", "Pike", "Quill", "Rascal", "Sleet", "Thistle",
        "Umber", "Vesper", "Wick", "Yonder", "Zephyr", "ashfall", "bolt_99", "coldbrew", "dusty", "echo7", "fizz",
        "gravel", "hush", "inkwell", "jigsaw", "koi", "lowtide", "mossback", "nettle", "otter", "pebble", "quickstep",
        "riptide", "sprocket", "tumble", "AceHigh", "BigMoth", "CopperFox", "DryIce", "ElkHorn", "FogBank", "GoodEgg",
        "HotSauce", "IronWren", "JetLag", "KiteRun", "LoneElm", "MudPie", "NightOwl", "OldBoot", "PopTop", "RedKelp",
        "SlowPoke", "TinCup", "UpWind", "Vole_2", "WildOat", "Zig_Zog", "Mako",
    ];

    static readonly char[] alphanumeric = ['@', '$', '*', '&', '_'];
    static readonly (char Letter, char Symbol)[] Disguises = [('a', '@'), ('s', '$'), ('A', '_'), ('S', '&')];

    readonly List<Identity> drawn = [];

    /// <summary>The same bot for the same index, however often and in whatever order it is asked for.</summary>
    /// <remarks>No two bots of a room share a name: the lists and the kill feed tell them apart by it.</remarks>
    public Identity Of(int index)
    {
        while (drawn.Count <= index)
            drawn.Add(new(UnusedName(), $"{dice.Whole(1, Avatars)}"));
        return drawn[index];
    }

    string UnusedName()
    {
        var name = GetBotName();
        while (drawn.Exists(bot => bot.Name == name))
            name = GetBotName();
        return name;
    }

    string GetBotName()
    {
        var (handle, number) = (dice.Pick(bot_names), dice.Whole(99, 998));
        return dice.Below(6) switch
        {
            0 or 3 => WithSymbol("Player"),
            1 => WithSymbol(handle),
            _ => Disguised(handle) ?? WithSymbol(handle),
        } + number;
    }

    string WithSymbol(string name) => name + dice.Pick(alphanumeric);

    static string? Disguised(string handle) => Disguises
        .Where(disguise => handle.Contains(disguise.Letter))
        .Select(disguise => handle.Replace(disguise.Letter, disguise.Symbol))
        .FirstOrDefault();

    /// <param name="Name">In the lists and the kill feed.</param>
    /// <param name="Avatar">The name of a texture in the catalogue.</param>
    public sealed record Identity(string Name, string Avatar);
}
