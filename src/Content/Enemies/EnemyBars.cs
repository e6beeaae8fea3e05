/*
 * Hangs two canvases on an enemy's entity, one for alertness and one for health, and stores them
 * and their coloured fills in its controller. AddTo needs a controller that is already on its
 * entity, because it reads enemy.Entity.
 */
namespace Skirmish.Content;

/// <summary>The bars over an enemy's head: how alert it is, and how much health it has left.</summary>
static class EnemyBars
{
    const float MetresPerUnit = 0.006f, Width = 110, Height = 10;

    static readonly Colour Warning = Colour.Hex(0xFFC53D), Alarm = Colour.Hex(0xF0562B);

    public static void AddTo(EnemyController enemy)
    {
        var state = Canvas("State Canvas", enemy.Entity);
        // Both fills start empty and share one glass box, whereas the health fill starts full.
        var warning = Pieces.Box(Warning, radius: 4).Filled(0).Filling(2);
        var alarm = Pieces.Box(Alarm, radius: 4).Filled(0).Filling(2);
        Pieces.Box(Theme.Glass, radius: 5).Sized(Width, Height).With(warning, alarm).Under(state.Entity);
        var health = Canvas("Health Canvas", enemy.Entity);
        var fill = Pieces.Box(Theme.Green, radius: 4).Filled(1).Filling(2);
        Pieces.Box(Theme.Glass, radius: 5).Sized(Width, Height).With(fill).Under(health.Entity);
        (enemy.StateCanvas, enemy.HealthCanvas) = (state, health);
        (enemy.yellowImg, enemy.redImg, enemy.healthBarValue) = (warning, alarm, fill);
    }

    static Canvas Canvas(string name, Entity enemy)
    {
        var canvas = Helper.NewCanvas(name, enemy);
        // Sizes are in canvas units, so 110 by 10 becomes 0.66 m by 0.06 m.
        canvas.Entity.LocalScale = new(MetresPerUnit);
        return canvas;
    }
}
