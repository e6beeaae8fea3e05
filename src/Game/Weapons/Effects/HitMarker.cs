/*
 * Points from the HUD to the source of damage. CreateHitMarker copies one of the HUD's images,
 * makes it transparent and adds a HitMarker to it. On its first frame the marker either renews an
 * earlier one from about the same side and destroys itself, or joins player.hitMarkers. From then
 * on it ages, fades and follows the view each frame, and leaves that list when destroyed.
 */
namespace Skirmish.Game;

/// <summary>Shows on the HUD where damage came from. Another hit from about the same side renews it.</summary>
public sealed class HitMarker : Behaviour
{
    /// <summary>As a <see cref="circleRadius"/>: the marker sits on the screen's border.</summary>
    public const int OnBorder = -1;

    const float AppearSeconds = 0.1f, ShownSeconds = 2.5f;
    const float SameSideDegrees = 50;
    const float Faint = 0.3f, Invisible = 0.1f;

    public required Controller player;
    public Vector3 targetPosition;

    /// <summary>The attacker, if known. A near one makes the marker larger.</summary>
    public Entity? enemy;

    public int circleRadius = OnBorder;

    Image image = null!;
    float angleBetweenEnemyAndPlayer;
    float age;

    protected override void OnFirstFrame()
    {
        image = Entity.Require<Image>();
        if (!player.Exists)
            return;
        // Needed before the search, because IsOnSameSide compares it with the angles that earlier
        // markers last stored in Place.
        angleBetweenEnemyAndPlayer = AngleToSource();
        if (player.hitMarkers.Find(IsOnSameSide) is { } earlier)
        {
            earlier.Restart();
            Entity.Destroy();
            return;
        }
        player.hitMarkers.Add(this);
        CalculateSize();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age > ShownSeconds)
            image.Alpha = image.Alpha.LerpTo(0, Time.Delta);
        else if (age >= AppearSeconds)
            image.Alpha = 1;

        // The age test matters: alpha is also 0 during the first 0.1 seconds, when the marker must
        // survive.
        if (!player.Exists || age > ShownSeconds && image.Alpha <= Invisible)
            Entity.Destroy();
        else
            Place();
    }

    protected override void OnDestroy() => player.hitMarkers.Remove(this);

    bool IsOnSameSide(HitMarker other) =>
        MathF.Abs(Angle.Delta(other.angleBetweenEnemyAndPlayer, angleBetweenEnemyAndPlayer)) < SameSideDegrees;

    /// <summary>
    /// The earlier marker keeps its own enemy and targetPosition, not those of the new hit. It is
    /// resized only when faint, so a clearly visible one does not jump in size.
    /// </summary>
    void Restart()
    {
        if (image.Alpha < Faint)
            CalculateSize();
        (age, image.Alpha) = (0, 1);
    }

    void CalculateSize()
    {
        if (!enemy.Exists)
            return;
        // From 30 to 60 the scale stays as it was: 20 gives 1.3, 45 changes nothing, 70 gives 0.8.
        Entity.LocalScale = player.Entity.Position.DistanceTo(enemy.Position) switch
        {
            < 10 => new(1.5f),
            < 30 => new(1.3f),
            > 60 => new(0.8f),
            _ => Entity.LocalScale,
        };
    }

    float AngleToSource()
    {
        // A camera that looks straight down has almost no horizontal Forward, so its Up gives the
        // heading.
        var looksStraightDown = player.IsTopDownView && player.CameraParameters.lockCamera;
        var ahead = looksStraightDown ? player.thisCamera.Up : player.thisCamera.Forward;
        return Helper.AngleBetween(ahead.Flat, (targetPosition - player.Entity.Position).Flat);
    }

    // The picture's x axis points at the centre.
    void Place()
    {
        var angle = angleBetweenEnemyAndPlayer = AngleToSource();
        var (outwards, centre) = (new Vector2(Angle.Sin(angle), Angle.Cos(angle)), Screen.Size / 2);
        var isAtSide = MathF.Abs(angle) is > 60 and <= 120;
        // Dividing by X at the sides and by Y elsewhere keeps the divisor at about 0.5 or more. On
        // 1920 by 1080, 45 degrees gives a radius of about 764, which meets the border at (1500,
        // 1080).
        var radius = circleRadius != OnBorder ? circleRadius
            : isAtSide ? centre.X / MathF.Abs(outwards.X)
            : centre.Y / MathF.Abs(outwards.Y);
        // On 800 by 600, 60 degrees would put x near 920; the clamp brings it back to 800.
        var pixel = Vector2.Clamp(centre + outwards * radius, Vector2.Zero, Screen.Size);
        var inwards = centre - pixel;
        Entity.SetPose(new(pixel, 0), Quaternion.Euler(0, 0, Angle.Atan2(inwards.Y, inwards.X)));
    }
}

public static partial class CharacterHelper
{
    /// <summary>Shows the local player that damage came from a point.</summary>
    public static void CreateHitMarker(Controller player, Entity? attacker, Vector3 source)
    {
        // Without a HUD, or with no marker images on it, the hit goes unshown.
        if (player.UIManager?.CharacterUI is not { hitMarkers: [_, ..] } hud)
            return;
        var original = Chance.Pick(hud.hitMarkers).Entity;
        var marker = original.Copy(original.Parent);
        marker.Require<Image>().Alpha = 0;
        marker.ActiveSelf = true;
        marker.Add(new HitMarker
        {
            player = player,
            enemy = attacker,
            targetPosition = source,
            circleRadius = hud.hitIndicatorsBorder == UIHelper.HitIndicatorsBorder.Circle
                ? hud.circleRadius
                : HitMarker.OnBorder,
        });
    }

    /// <summary>A point far beyond a source, so that a marker keeps its direction while the victim moves.</summary>
    public static Vector3 FarBeyond(Vector3 source, Controller victim) =>
        source + (source - victim.Entity.Position) * 1000;
}
