using static Skirmish.Content.SoldierModels;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>The picture of each mode.</summary>
public static class ModeCards
{
    public static readonly Texture FreeRoam = Card("Free Roam"), FreeForAll = Card("Free For All"), TeamMatch = Card("Team Match");
    public static readonly Texture BattleRoyale = Card("a"), Domination = Card("b"), HardPoint = Card("c");
    public static readonly Texture TeamSurvival = Card("d"), TeamScore = Card("e");

    static StudioPicture Card(string name) => new($"{name} card", 366, 522, () =>
    {
        Lighting.Day.AddToScene();
        Mannequin.Add(Scout, Weapons.Smg, MannequinPose.Aiming, Teams.Null).Rotation = Quaternion.Euler(0, 130, 0);
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 35 });
        camera.Entity.Position = new(0, 1, -4);
    });
}
