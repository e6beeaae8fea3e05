namespace Skirmish.Game;

// A wall behind the soldier may press the third-person camera up to the back of his head, and a flick of the mouse
// may take it into his body. Rather than the inside of his own helmet, the player then sees past it: the active
// character's head, and once the camera is within the body the rest of him, is not drawn until the camera eases back.
public sealed partial class CameraController
{
    /// <summary>Nearer than this to the head bone the helmet fills the view; it is shown again a little further out.</summary>
    const float HeadClearance = 0.6f, HeadShownAgain = 0.7f;

    /// <summary>Round the body's upright axis: a camera within it would see the body from inside.</summary>
    const float BodyClearance = 0.4f;

    Renderer[] headMeshes = [], bodyMeshes = [];
    bool isOwnHeadHidden, isOwnBodyHidden;

    /// <summary>The camera is so near the character that its head is not drawn.</summary>
    public bool IsOwnHeadHidden => isOwnHeadHidden;

    void FindOwnMeshes()
    {
        var meshes = Character.GetAllBelow<SkinnedRenderer>(includeInactive: true);
        headMeshes = [.. meshes.Where(mesh => mesh.Entity.Layer == Layers.Head)];
        bodyMeshes = [.. meshes.Where(mesh => mesh.Entity.Layer != Layers.Head)];
    }

    /// <summary>Only the third-person camera of the active character ever hides a mesh, and nothing else shows one.</summary>
    void HideOwnBodyFromCloseCamera()
    {
        var isOrbiting = Controller is { ActiveCharacter: true, Enabled: true, IsThirdPerson: true, IsTopDownView: false };
        var eye = Entity.Position;
        var toHead = eye.DistanceTo(HeadPosition);
        var hidesHead = isOrbiting && toHead < (isOwnHeadHidden ? HeadShownAgain : HeadClearance);
        var hidesBody = isOrbiting && IsWithinBody(eye);
        if (hidesHead != isOwnHeadHidden)
            Show(headMeshes, !hidesHead);
        if (hidesBody != isOwnBodyHidden)
            Show(bodyMeshes, !hidesBody);
        (isOwnHeadHidden, isOwnBodyHidden) = (hidesHead, hidesBody);
    }

    void ShowOwnBody()
    {
        if (isOwnHeadHidden)
            Show(headMeshes, isShown: true);
        if (isOwnBodyHidden)
            Show(bodyMeshes, isShown: true);
        isOwnHeadHidden = isOwnBodyHidden = false;
    }

    bool IsWithinBody(Vector3 eye)
    {
        var feet = Character.Position;
        return eye.Y > feet.Y && eye.Y < HeadPosition.Y
            && new Vector2(eye.X - feet.X, eye.Z - feet.Z).Length() < BodyClearance;
    }

    static void Show(Renderer[] meshes, bool isShown)
    {
        foreach (var mesh in meshes)
            mesh.OrNull?.Enabled = isShown;
    }
}
