namespace Skirmish.Content;

/// <summary>The figures that clips start from and return to.</summary>
public static class Stances
{
    public static readonly Figure AtEase = new Figure
    {
        Hips = new(0, 0.925f, 0),
        HipsTurn = new(0, 6, 0),
        Chest = new(1, 3, 0),
        LeftFoot = new(-0.16f, 0.03f, Yaw: -14),
        RightFoot = new(0.17f, -0.06f, Yaw: 22),
    }.WithArms(swing: -4, bend: 22);

    /// <summary>Knees bent and the left foot forward, to shoot or to strike.</summary>
    public static readonly Figure Ready = new Figure
    {
        Hips = new(0, 0.88f, -0.01f),
        HipsTurn = new(4, 24, 0),
        Torso = new(3, 0, 0),
        Chest = new(3, 12, 0),
        LeftFoot = new(-0.15f, 0.16f, Yaw: 2),
        RightFoot = new(0.2f, -0.2f, Yaw: 42),
    }.WithArms(swing: 8, bend: 70, opening: 0.1f);

    /// <summary>Down on the right knee.</summary>
    public static readonly Figure Kneeling = new Figure
    {
        Hips = new(0.02f, 0.5f, -0.08f),
        HipsTurn = new(6, 20, 0),
        Torso = new(10, 0, 0),
        Chest = new(5, 8, 0),
        Head = new(-7, 0, 0),
        LeftFoot = new(-0.13f, 0.27f, Yaw: -4),
        RightFoot = new(0.07f, -0.56f, Yaw: 16, Pitch: 68),
    }.WithArms(swing: 14, bend: 60);

    /// <summary>Dropping, with the feet feeling for the ground.</summary>
    public static readonly Figure Falling = new Figure
    {
        Hips = new(0, 0.93f, 0),
        HipsTurn = new(2, 8, 0),
        Torso = new(5, 0, 0),
        Head = new(8, 0, 0),
        LeftFoot = new(-0.14f, 0.12f, Yaw: -8, Pitch: 12, Lift: 0.07f),
        RightFoot = new(0.15f, -0.2f, Yaw: 14, Pitch: 38, Lift: -0.02f),
    }.WithArms(swing: 12, bend: 45, spread: 52, opening: 0.7f);
}
