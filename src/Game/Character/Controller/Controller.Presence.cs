namespace Skirmish.Game;

// How others know where the character is: enemies by its noise, and players by its blip on the minimap.
public sealed partial class Controller
{
    const float NavMeshCheckInterval = 2, NavMeshReach = 7;

    /// <summary>How far away the character can be heard, in metres.</summary>
    public float IdleNoise, CrouchIdleNoise, MovementNoise, CrouchMovementNoise, SprintMovementNoise;

    public float noiseRadius;
    public SphereCollider? noiseCollider;

    /// <summary>Set by grass, which halves the noise of movement.</summary>
    public bool inGrass;

    /// <summary>The blip of the player's own character, of another player's, and of a dead one.</summary>
    public Texture? blipMainTexture, blipMultiplayerTexture, blipDeathTexture;

    public Colour opponentColor = new(1, 0, 0), teammateColor = new(0, 1, 0);
    public Image? blipRawImage;

    float checkOnNavMeshTimer;

    /// <summary>The character is somewhere that enemies can get near to.</summary>
    public bool onNavMesh { get; private set; }

    internal float StanceNoise => hasMoveButtonPressed
        ? ChoiceSpeed(MovementNoise, SprintMovementNoise, CrouchMovementNoise) / (inGrass ? 2 : 1)
        : isCrouch ? CrouchIdleNoise : IdleNoise;

    // During an attack it is the weapon that sets the noise.
    void UpdateNoise()
    {
        if (!anim.IsIn(AnimLayers.Arms, AnimStates.Attack) && !anim.IsIn(AnimLayers.Weapon, AnimStates.Attack))
            noiseRadius = noiseRadius.LerpTo(StanceNoise, Time.Delta * 5);
    }

    void CheckOnNavMesh()
    {
        checkOnNavMeshTimer += Time.Delta;
        if (checkOnNavMeshTimer <= NavMeshCheckInterval)
            return;
        checkOnNavMeshTimer = 0;
        onNavMesh = Navigation.FindNearest(Entity.Position, NavMeshReach, out _);
    }

    void CreateNewBlip()
    {
        if (blipRawImage is not null || blipMainTexture is null)
            return;
        var texture = isMultiplayerCharacter ? blipMultiplayerTexture ?? blipMainTexture : blipMainTexture;
        blipRawImage = UIManager.NewBlip("Character Cursor", texture);
        if (blipRawImage is null)
            return;
        UIManager.allMinimapImages.Add(new() { controller = this, image = blipRawImage });
        if (isMultiplayerCharacter)
            blipRawImage.Alpha = 0;
    }

    void PlaceBlip(Entity followed)
    {
        if (blipRawImage.Exists)
            UIManager.SetBlip(followed, blipRawImage, BlipMode.PositionAndRotation);
    }
}
