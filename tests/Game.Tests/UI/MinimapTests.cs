/*
 * Checks where blips fall on the minimap, how large they are drawn and when they are removed.
 * OnMap builds a small world with a floor, a map rectangle and one soldier, and lets each test
 * change the map settings before the game manager receives them. Mark then adds a blip to the
 * running world, and the player is placed or stepped before the blip's image is read. AssertAt
 * measures that image from the centre of the map mask, in screen pixels, so expected places are
 * written as metres times PixelsPerMetre or as a share of the mask's size.
 */
namespace Skirmish.Game.Tests.UI;

public class MinimapTests
{
    /// <summary>
    /// Side of the square of ground that the map picture covers. With a picture 512 units wide that
    /// is 4 units to the metre, or about 2.67 pixels on the test screen, so ten metres come to
    /// about 26.7 pixels.
    /// </summary>
    const float Metres = 128;

    /// <summary>The picture is 512 units wide, and the test screen is two thirds of the reference size.</summary>
    const float PixelsPerMetre = 512 / Metres * 2 / 3;

    static readonly Vector3 Spot = new(0, 0, -20);

    /// <summary>
    /// The blip lies ten metres along z. On a turning map only the camera counts: at yaw 90 the
    /// view is along x, so z is to the left (-10, 0), and the north of 30 in the fourth row changes
    /// nothing. On a fixed map only north counts: at north 90 the top of the map is x, so z is
    /// again to the left, whatever the yaw of 200.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0, 10)]
    [InlineData(true, 0, 90, -10, 0)]
    [InlineData(true, 0, 180, 0, -10)]
    [InlineData(true, 30, 270, 10, 0)]
    [InlineData(false, 0, 90, 0, 10)]
    [InlineData(false, 90, 200, -10, 0)]
    public void A_blip_ten_metres_along_z_falls_where_the_turn_of_the_map_puts_it_whatever_its_height(
        bool turnsWithCamera, float north, float cameraYaw, float right, float up)
    {
        using var player = OnMap(map =>
        {
            map.rotateMinimap = turnsWithCamera;
            map.mapExample!.Entity.EulerAngles = new(90, north, 0);
        });
        // The 25 metres of height must drop out of the result, since the map is a view from
        // straight above.
        var blip = Mark(Spot + new Vector3(0, 25, 10));
        player.StandAt(Spot, cameraYaw);

        AssertAt(player, new Vector2(right, up) * PixelsPerMetre, blip.blipImage);
        AssertAt(player, Vector2.Zero, player.Soldier.blipRawImage);
        // Atan2 takes x before y here, so the angle is measured clockwise from straight up, like a
        // yaw. On a turning map the arrow stays upright; on a fixed one it shows the yaw relative
        // to north, such as 200 - 90 = 110 degrees.
        var arrow = player.Soldier.blipRawImage!.Entity.Up;
        Assert.Equal(0, Angle.Delta(Angle.Atan2(arrow.X, arrow.Y), turnsWithCamera ? 0 : cameraYaw - north), 1f);
    }

    /// <summary>
    /// The blip is 60 metres to the right and 80 ahead, 100 in a straight line. A circle keeps the
    /// direction, 60/100 and 80/100 of the radius, while a rectangle limits each axis by itself,
    /// which puts the blip in the corner.
    /// </summary>
    [Theory]
    [InlineData(UIHelper.MiniMapType.Circle, 0.6f, 0.8f)]
    [InlineData(UIHelper.MiniMapType.Rectangle, 1, 1)]
    public void A_far_blip_can_be_kept_on_the_edge(UIHelper.MiniMapType shape, float right, float up)
    {
        using var player = OnMap(map => map.blipsAreAlwaysVisible = true);
        player.Hud.currentMiniMapType = shape;
        var blip = Mark(Spot + new Vector3(60, 0, 80));
        player.StandAt(Spot);

        AssertAt(player, new Vector2(right, up) * player.Hud.mapMask!.Element.ScreenArea.Height / 2, blip.blipImage);
        // A blip on the edge reaches past the border by half its size, so a mask above it would
        // cut it.
        Assert.Null(blip.blipImage!.Entity.GetAbove<Mask>());
    }

    [Theory]
    [InlineData(1920, 1, 30)]
    [InlineData(3840, 1, 60)]
    [InlineData(1920, 22.5f, 20)]
    [InlineData(1920, 40, 0)]
    public void Blips_grow_with_the_screen_and_shrink_beyond_their_distance(
        float screenWidth, float metresAway, float pixels)
    {
        using var player = OnMap(map => map.blipsAreAlwaysVisible = map.scaleBlipsByDistance = true);
        Screen.Size = new(screenWidth, screenWidth * 9 / 16);
        var blip = Mark(Spot + Vector3.Right * metresAway);
        player.StandAt(Spot);

        Assert.Equal(pixels, blip.blipImage!.Element.ScreenArea.Width, 0.2f);
    }

    [Fact]
    public void Without_a_rectangle_in_the_world_the_blips_are_left_out()
    {
        // Without the rectangle there is nothing to convert metres into map units with. The last
        // assertion guards against a division by a missing size, which would leave infinite or NaN
        // coordinates in the layout.
        using var player = OnMap(map => map.mapExample = null);
        var blip = Mark(Spot);
        player.Step(2);

        Assert.False(blip.blipImage.IsShown);
        Assert.True(player.Hud.mapPlaceholder!.Entity.Position.HasFiniteParts);
    }

    [Fact]
    public void A_reset_clears_away_the_blips_of_characters_who_are_gone_and_no_others()
    {
        using var player = OnMap(_ => { });
        var (ui, point) = (player.Soldier.UIManager, Mark(Spot));
        var orphan = ui.NewBlip("Left the room", HudArt.OtherBlip);
        // The entry holds an image and no character, as if its owner had left, so the reset has to
        // tell it from the soldier's own image and from the marked point's.
        ui.allMinimapImages.Add(new() { image = orphan });
        player.Step();
        ui.ResetMinimap();
        // Existence is checked a step after the reset, so that a removal that waits for the end of
        // a step also counts.
        player.Step();

        Assert.False(orphan.Exists);
        Assert.Equal([player.Soldier.blipRawImage, point.blipImage], ui.allMinimapImages.Select(blip => blip.image));
    }

    static Play OnMap(Action<MinimapSettings> adjust) => Play.In(new("Minimap", () =>
    {
        new Entity("Ground").Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(Metres, 1, Metres) });
        // The rectangle is centred neither on the origin nor on Spot, so a blip placed relative to
        // the wrong point would miss its expected place.
        var example = MinimapSettings.Cover(new(7, 40, 3), Metres);
        var map = new MinimapSettings { useMinimap = true, mapTexture = Texture.SoftDisc, mapExample = example };
        adjust(map);
        // A zone with no scale has no extent, which keeps the start at Spot.
        var start = new Entity("Start") { LocalPosition = Spot, LocalScale = Vector3.Zero }.Add<SpawnZone>();
        new Entity("Game Manager").Add(new GameManager
        {
            UIManager = Screens.SinglePlayer,
            Minimap = map,
            Characters = [new(Soldiers.Ranger, start)],
        });
    }));

    static Blip Mark(Vector3 position) =>
        new Entity("Mark") { Position = position }.Add(new Blip { icon = HudArt.EnemyBlip });

    static void AssertAt(Play player, Vector2 fromCentre, Image? blip)
    {
        // The difference is taken between world positions on the screen's plane, so it holds
        // whatever parent the blip's image has. Half a pixel is allowed for rounding.
        var actual = (blip!.Entity.Position - player.Hud.mapMask!.Entity.Position).XY;
        Assert.True(actual.DistanceTo(fromCentre) < 0.5f, $"{actual} is not {fromCentre}");
    }
}
