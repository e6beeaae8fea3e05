namespace Skirmish.Content;

/// <summary>
/// A soldier's pose in an animator's terms: where the hips, hands and feet are, and how the trunk is turned. Knees
/// and elbows follow. Turns are pitch, yaw and roll.
/// </summary>
public readonly partial record struct Figure : IKeyable<Figure>
{
    /// <summary>In the model.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    /// <summary>The turn of the upper body in the model, whatever the hips do. All above is relative to it.</summary>
    public Vector3 Torso { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>How far the neck cranes toward a stock and the left shoulder reaches along a barrel, in 0..1.</summary>
    public float Shouldering { get; init; }

    public FootPose LeftFoot { get; init; }

    public FootPose RightFoot { get; init; }

    public HandPose LeftHand { get; init; }

    public HandPose RightHand { get; init; }

    /// <summary>Left for right.</summary>
    public Figure Mirrored => this with
    {
        Hips = Hips with { X = -Hips.X },
        HipsTurn = MirroredTurn(HipsTurn),
        Torso = MirroredTurn(Torso),
        Chest = MirroredTurn(Chest),
        Head = MirroredTurn(Head),
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightHand = LeftHand.Mirrored,
    };

    /// <summary>Moves the hips, and bends the trunk forward, over feet that stay where they are.</summary>
    public Figure Shifted(float x = 0, float y = 0, float z = 0, float lean = 0) => this with
    {
        Hips = Hips + new Vector3(x, y, z),
        HipsTurn = HipsTurn + new Vector3(lean * 0.6f, 0, 0),
        Torso = Torso + new Vector3(lean, 0, 0),
        Head = Head - new Vector3(lean * 0.5f, 0, 0),
    };

    /// <summary>
    /// Twists the body to the right, over feet that stay where they are. The eyes stay on their mark.
    /// </summary>
    public Figure Twisted(float yaw) => this with
    {
        HipsTurn = HipsTurn + new Vector3(0, yaw * 0.55f, 0),
        Torso = Torso + new Vector3(0, yaw, 0),
        Head = Head - new Vector3(0, yaw * 0.8f, 0),
    };

    /// <summary>Both arms free and alike; see <see cref="HandPose.Swung"/>.</summary>
    public Figure WithArms(float swing, float bend, float spread = 14, float opening = 0.35f) => this with
    {
        LeftHand = HandPose.Swung(BodySide.Left, swing, bend, spread, opening),
        RightHand = HandPose.Swung(BodySide.Right, swing, bend, spread, opening),
    };

    /// <summary>With the chest, head and arms of another figure.</summary>
    public Figure WithUpperBodyOf(Figure other) => other with
    {
        Hips = Hips,
        HipsTurn = HipsTurn,
        Torso = Torso,
        LeftFoot = LeftFoot,
        RightFoot = RightFoot,
    };

    public Figure Toward(Figure other, float factor) => new()
    {
        Hips = Hips.LerpTo(other.Hips, factor),
        HipsTurn = HipsTurn.LerpTo(other.HipsTurn, factor),
        Torso = Torso.LerpTo(other.Torso, factor),
        Chest = Chest.LerpTo(other.Chest, factor),
        Head = Head.LerpTo(other.Head, factor),
        Shouldering = Shouldering.LerpTo(other.Shouldering, factor),
        LeftFoot = LeftFoot.Toward(other.LeftFoot, factor),
        RightFoot = RightFoot.Toward(other.RightFoot, factor),
        LeftHand = LeftHand.Toward(other.LeftHand, factor),
        RightHand = RightHand.Toward(other.RightHand, factor),
    };

    static Vector3 MirroredTurn(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
