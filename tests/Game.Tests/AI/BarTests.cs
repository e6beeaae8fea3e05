namespace Skirmish.Game.Tests;

public class BarTests
{
    /// <summary>Any length along the bar: only how long it shows, against the same length elsewhere, counts.</summary>
    const float Span = 100;

    [Fact]
    public void However_near_an_enemy_comes_its_health_bar_shows_no_wider_than_at_six_metres()
    {
        using var player = Arena.Enter();
        var guard = player.Meet(Enemies.Rifleman.Template, Arena.Start + Vector3.Forward * 20);
        var view = player.Soldier.thisCamera;
        var widths = new Dictionary<float, float>();
        foreach (var metres in (float[])[20, 6, 3, 1.5f])
        {
            guard.Entity.Position = (view.Position + view.Forward.Flat.Normalized * metres) with { Y = 0 };
            player.Step();
            widths[metres] = WidthOnScreen(guard.HealthCanvas!);
        }

        Assert.True(widths[20] < widths[6] / 2, "a far bar still shrinks");
        Assert.InRange(widths[3], widths[6] * 0.9f, widths[6] * 1.05f);
        Assert.InRange(widths[1.5f], widths[6] * 0.9f, widths[6] * 1.05f);
    }

    static float WidthOnScreen(Canvas bar)
    {
        var half = bar.Entity.Right * (bar.Entity.LocalScale.X * Span / 2);
        var camera = Camera.Main!;
        return camera.ToScreen(bar.Entity.Position + half).X - camera.ToScreen(bar.Entity.Position - half).X;
    }
}
