namespace Skirmish.Content;

/// <summary>Keeps a piece of scenery moving for show: boats bob, gulls circle, aerials turn.</summary>
public sealed class Sway : Behaviour
{
    Vector3 reach;
    float seconds, roll, turnRate;

    /// <summary>
    /// Goes to and fro by <paramref name="reach"/>, rolling by some degrees, and turns by degrees a second.
    /// </summary>
    public static Fixture Of(Mesh mesh, Vector3 reach = default, float seconds = 4,
        float roll = 0, float turnRate = 0, Material? material = null) =>
        new(mesh.Name, root =>
        {
            var moving = new Entity(mesh.Name, root);
            moving.Add(new MeshRenderer { Mesh = mesh, Shadows = Shadows.Off, Material = material ?? Material.Lit });
            moving.Add(new Sway { reach = reach, seconds = seconds, roll = roll, turnRate = turnRate });
        });

    protected override void OnFrame()
    {
        var now = (float)Time.Now;
        var phase = now * 360 / seconds;
        Entity.SetLocalPose(reach * Angle.Sin(phase),
            Quaternion.Euler(0, now * turnRate, roll * Angle.Cos(phase * 0.8f)));
    }
}
