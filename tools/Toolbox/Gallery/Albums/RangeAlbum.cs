/*
 * Plays the shooting range through simulated keys and snaps the soldier as the game shows it. Each
 * method opens its own session and disposes of it at the end, so keys may be left held or toggled
 * there. Within a method, though, state carries from one picture to the next, and the order of the
 * presses matters.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Toolbox;

/// <summary>The soldier in play: through each camera, against walls, on uneven ground and dead.</summary>
sealed class RangeAlbum : IAlbum
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("range/start", film =>
        {
            using var player = Play.OnRange();
            film.Snap();
        });
        gallery.Add("range/cameras", Cameras, columns: 3);
        gallery.Add("range/footing", Footing, columns: 3);
        gallery.Add("range/ragdoll", Ragdoll, columns: 3);
    }

    static void Cameras(Film film)
    {
        using var player = Play.OnRange();
        player.StandAt(RangeScene.WallFace + Vector3.Back, yaw: 160);
        film.Snap(shrink: 2);
        player.StandAt(new(0, 0, -14));
        film.Snap(shrink: 2);
        player.Press(Key.MouseRight);
        // No key is pressed here: this only waits and snaps the aim that the right button has just
        // begun.
        After(Key.None);
        After(Key.LeftControl);
        // Crouch and aim are each pressed a second time, to leave both before the camera keys are
        // tried.
        player.Press(Key.LeftControl);
        player.Press(Key.MouseRight);
        player.Wait(1);
        Input.MousePosition = Screen.Size * 0.7f;
        // Five pictures after the four above make nine, three full rows.
        foreach (var key in (Key[])[Key.V, Key.V, Key.O, Key.O, Key.O])
            After(key);

        void After(Key key)
        {
            player.Press(key);
            player.Wait(1.5f);
            film.Snap(shrink: 2);
        }
    }

    static void Footing(Film film)
    {
        using var player = Play.OnRange();
        var onSlope = RangeScene.SlopeFoot + new Vector3(0, 1.1f, 3);
        var onStairs = RangeScene.StairsFoot + new Vector3(0, 1, 1.4f);
        // The crouched round has to come last, as its single press is not undone. Three rounds of
        // three yaws fill the three rows.
        foreach (var (place, isCrouched) in ((Vector3, bool)[])[(onSlope, false), (onStairs, false), (onStairs, true)])
        {
            if (isCrouched)
                player.Press(Key.LeftControl);
            foreach (var yaw in (float[])[0, 90, 180])
            {
                player.StandAt(place, yaw);
                player.Wait(1);
                // A crouched soldier is seen at the height of its knees, where they come closest to the steps.
                var height = isCrouched ? 0.45f : 0.85f;
                // The offset is in world axes and does not turn with the soldier, so the camera
                // stays on one side while the three yaws show different sides of it.
                film.Snap(
                    player.Position + new Vector3(2.8f, height + 0.15f, -0.4f), player.Position + Vector3.Up * height,
                    shrink: 2);
            }
        }
    }

    static void Ragdoll(Film film)
    {
        using var player = Play.OnRange(CameraType.ThirdPerson);
        player.Hold(Key.W);
        player.Wait(1);
        // W is still held, so the soldier falls out of a run and not from standing.
        player.Soldier.FallOut();
        // The waits add up to 0.1, 0.3, 0.5, 0.8, 1.3 and 3.3 seconds after the fall: close
        // together while it lasts, then once at rest.
        foreach (var seconds in (float[])[0.1f, 0.2f, 0.2f, 0.3f, 0.5f, 2])
        {
            player.Wait(seconds);
            film.Snap(
                player.Position + new Vector3(3.5f, 1.6f, 1), player.Position + new Vector3(0, 0.6f, 0.7f), shrink: 2);
        }
    }
}
