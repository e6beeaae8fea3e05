using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>One piece of a soldier, in its own colours and in each team's.</summary>
public sealed record Garment(Mesh Own, Mesh Red, Mesh Blue) : IShared
{
    public Mesh For(Teams team) => team switch
    {
        Teams.Red => Red,
        Teams.Blue => Blue,
        _ => Own,
    };
}

/// <summary>Lets the skinned mesh beside it show which team its wearer is on.</summary>
public sealed class TeamColours : Component
{
    public required Garment Garment;

    public static void Wear(Entity soldier, Teams team)
    {
        foreach (var piece in soldier.GetAllBelow<TeamColours>(includeInactive: true))
            piece.Entity.Require<SkinnedRenderer>().Mesh = piece.Garment.For(team);
    }
}
