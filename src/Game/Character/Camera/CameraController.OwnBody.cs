namespace Skirmish.Game;

// A camera within the character's own body would show big flat planes of whatever shell is nearest. The first-person
// eye sits a few centimetres above the neck, where the overlay camera, drawn when the weapon touches a wall, would show
// the collar and the vest from inside; so first person never draws the active character's trunk and legs, only his
// arms. A wall behind the soldier may press the third-person camera up to the back of his head, and a flick of the
// mouse may take it into his body; then his head and shoulders, and once the camera is within the body the rest of him,
// are not drawn until the camera eases back. What is not drawn still casts its shadow, and other players see him whole.
public sealed partial class CameraController
{
    /// <summary>
    /// Nearer than this to the head bone the helmet fills the view; it is shown again a little further out.
    /// </summary>
    const float HeadClearance = 0.6f, HeadShownAgain = 0.7f;

    /// <summary>Round the body's upright axis: a camera within it would see the body from inside.</summary>
    const float BodyClearance = 0.4f;

    OwnMeshes head, trunk, limbs;

    void FindOwnMeshes()
    {
        var meshes = Character.GetAllBelow<SkinnedRenderer>(includeInactive: true);
        var trunkMesh = Controller.BodyObjects.Trunk;
        head = new([.. meshes.Where(mesh => mesh.Entity.Layer == Layers.Head)]);
        trunk = new([.. meshes.Where(mesh => mesh == trunkMesh)]);
        limbs = new([.. meshes.Where(mesh => mesh.Entity.Layer != Layers.Head && mesh != trunkMesh)]);
    }

    /// <summary>Only the first-person and third-person cameras of the active character hide a mesh.</summary>
    void HideOwnBodyFromCloseCamera()
    {
        var isOwnView = Controller is { ActiveCharacter: true, Enabled: true };
        var isOrbiting = isOwnView && Controller is { IsThirdPerson: true, IsTopDownView: false };
        var eye = Entity.Position;
        var hidesHead = isOrbiting && eye.DistanceTo(HeadPosition) < (head.IsHidden ? HeadShownAgain : HeadClearance);
        var hidesBody = isOrbiting && IsWithinBody(eye);
        head.Hide(hidesHead);
        limbs.Hide(hidesBody);
        trunk.Hide(hidesBody || hidesHead || isOwnView && Controller.IsFirstPerson);
    }

    void ShowOwnBody()
    {
        head.Hide(false);
        trunk.Hide(false);
        limbs.Hide(false);
    }

    bool IsWithinBody(Vector3 eye)
    {
        var feet = Character.Position;
        return eye.Y > feet.Y && eye.Y < HeadPosition.Y
            && new Vector2(eye.X - feet.X, eye.Z - feet.Z).Length() < BodyClearance;
    }

    /// <summary>
    /// Some of the character's meshes, which are hidden and shown together. All of them cast a shadow.
    /// </summary>
    struct OwnMeshes(SkinnedRenderer[] meshes)
    {
        readonly SkinnedRenderer[] meshes = meshes;

        public bool IsHidden { get; private set; }

        public void Hide(bool hides)
        {
            if (hides == IsHidden || meshes is null)
                return;
            foreach (var mesh in meshes)
                mesh.OrNull?.Shadows = hides ? Shadows.Only : Shadows.Cast;
            IsHidden = hides;
        }
    }
}
