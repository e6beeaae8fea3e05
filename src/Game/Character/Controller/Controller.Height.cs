namespace Skirmish.Game;

// The body's measurements, and its height in the capsule.
public sealed partial class Controller
{
    internal const float NotMeasured = -1;

    /// <summary>How far a first-person crouch sinks the body.</summary>
    public float CrouchHeight = 0.5f;

    /// <summary>The height of the capsule's centre, as the owner's copy streams it.</summary>
    public float currentCharacterControllerCenter;

    /// <summary>The height of the hips above the ground, measured just after enabling; -1 until then.</summary>
    public float defaultHeight { get; private set; } = NotMeasured;

    /// <summary>The same for the head.</summary>
    public float headHeight { get; private set; } = NotMeasured;

    internal float HeadHeightOrGuess => headHeight == NotMeasured ? HeightOf(BodyObjects.Head) : headHeight;

    // A first-person crouch raises the capsule in the body. The body sinks, and the feet's goals fold the legs.
    float defaultCharacterCenter => (isCrouch && IsFirstPerson ? CrouchHeight : 0) - CharacterOffset.CharacterHeight;

    float CapsuleCentre
    {
        get => CharacterController.Centre.Y;
        set => CharacterController.Centre = CharacterController.Centre with { Y = value };
    }

    /// <summary>Puts the capsule where the stance and the camera want it, without a glide.</summary>
    internal void SnapBodyHeight() => currentCharacterControllerCenter = CapsuleCentre = defaultCharacterCenter;

    IEnumerable<Wait> ChangeBodyHeight()
    {
        while (!CapsuleCentre.IsNear(defaultCharacterCenter, 0.1f))
        {
            CapsuleCentre = CapsuleCentre.LerpTo(defaultCharacterCenter, Time.Delta * 5);
            yield return Wait.Frame;
        }
        SnapBodyHeight();
        Stop(nameof(ChangeBodyHeight));
    }

    // Measured from the soles and not from the floor, since a character may be spawned in the air.
    IEnumerable<Wait> SetDefaultHeight()
    {
        yield return Wait.Seconds(0.1f);
        (defaultHeight, headHeight) = (HeightOf(BodyObjects.Hips), HeightOf(BodyObjects.Head));
    }

    float HeightOf(Entity bone) => bone.Position.Y - Entity.Position.Y;

    bool HasRoomToStand()
    {
        var upwards = new Ray(Entity.Position + Vector3.Up, Vector3.Up);
        return !Physics.CastRay(upwards, out var ceiling, Helper.ProbeRange, Helper.Solids)
            || !Helper.FindGround(BodyObjects.Hips.Position, out var ground)
            || ceiling.Point.Y - 1 - ground.Point.Y >= headHeight * 1.5f;
    }
}
