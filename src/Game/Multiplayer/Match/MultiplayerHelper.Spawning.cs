namespace Skirmish.Game;

public static partial class MultiplayerHelper
{
    const int TriesPerZone = 5;

    /// <summary>A spawn point is free when nobody to be avoided is nearer than this, in metres.</summary>
    const float SpawnClearance = 10;

    /// <summary>
    /// A free point on the ground of any zone that has one; failing that, the least crowded that was seen.
    /// </summary>
    /// <param name="spawnZones">At least one.</param>
    /// <param name="avoided">Where those stand whom the character is to appear away from.</param>
    /// <param name="zone">The one that the point lies in.</param>
    public static Vector3 SpawnPoint(
        IReadOnlyList<SpawnZone> spawnZones, IReadOnlyList<Vector3> avoided, out SpawnZone zone)
    {
        var best = spawnZones.Select(candidate => CalculateSpawnPoint(candidate, avoided)).ToList();
        var free = best.FindAll(spot => spot.Clearance >= SpawnClearance);
        (zone, var point, _) = free is [] ? best.MaxBy(spot => spot.Clearance) : Chance.Pick(free);
        return point;
    }

    /// <summary>Where the living characters and bots stand who would fight a member of the team.</summary>
    public static List<Vector3> OpponentsOf(Teams team)
    {
        var places = new List<Vector3>();
        foreach (var character in Scene.All<Controller>())
        {
            if (character is { isMultiplayerCharacter: true, PlayerHealth: > 0 }
                && (team == Teams.Null || character.MyTeam != team))
                places.Add(character.Entity.Position);
        }
        foreach (var bot in Scene.All<EnemyController>())
        {
            if (bot.EnemyHealth > 0)
                places.Add(bot.Entity.Position);
        }
        return places;
    }

    /// <summary>The first free point of a few tries, or else the best of them.</summary>
    static Spot CalculateSpawnPoint(SpawnZone zone, IReadOnlyList<Vector3> avoided)
    {
        var best = new Spot(zone, default, Clearance: -1);
        for (var tries = 0; tries < TriesPerZone && best.Clearance < SpawnClearance; tries++)
        {
            var point = CharacterHelper.SpawnPosition(zone);
            var clearance = avoided.Select(other => other.DistanceTo(point)).DefaultIfEmpty(float.MaxValue).Min();
            if (clearance > best.Clearance)
                best = new(zone, point, clearance);
        }
        return best;
    }

    readonly record struct Spot(SpawnZone Zone, Vector3 Point, float Clearance);
}
