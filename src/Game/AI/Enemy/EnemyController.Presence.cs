/*
 * Shows the enemy's alert and health on the bars over its head, places its minimap blip, and plays
 * its footsteps and attack sounds. UpdateBars hands the scales saved by KeepBarScales to
 * Helper.FaceViewer, so they have to be saved before the first update. PlaceBlip does nothing
 * until CreateBlip has made an image.
 */
namespace Skirmish.Game;

// What shows of an enemy besides its body: the bars over its head, its blip, its steps and its voice.
public sealed partial class EnemyController
{
    const float StateBarHeight = 1, HealthBarHeight = 0.5f;

    /// <summary>The bars' scale as they were made, which holds while the viewer is not near.</summary>
    Vector3 stateBarScale, healthBarScale;

    void UpdateBars()
    {
        if (Target is { } target)
        {
            yellowImg?.Fill = target.warningValue;
            redImg?.Fill = target.attackValue;
            // CheckArea sends the enemy back to patrol while this flag is false, so the bar update
            // also feeds perception. A target whose controller is gone leaves the last value
            // standing.
            if (target.controller.Exists)
                playerOnNavMesh = target.controller.onNavMesh;
        }
        else
        {
            playerOnNavMesh = false;
            yellowImg?.Fill = 0;
            redImg?.Fill = 0;
        }
        // Health over first-frame health: 30 left of 120 fills 0.25. The guard avoids dividing by
        // zero while the full health is unset.
        healthBarValue?.Fill = healthValuePercent > 0 ? EnemyHealth / healthValuePercent : 0;
        if (isHuman && anim.Bone(HumanBone.Head) is { } head)
        {
            StateCanvas?.Entity.Position = head.Position + Vector3.Up * StateBarHeight;
            HealthCanvas?.Entity.Position = head.Position + Vector3.Up * HealthBarHeight;
        }
        if (Engine.Camera.Main is { } viewer)
        {
            if (StateCanvas is { } state)
                Helper.FaceViewer(state.Entity, stateBarScale, viewer.Entity);
            if (HealthCanvas is { } health)
                Helper.FaceViewer(health.Entity, healthBarScale, viewer.Entity);
        }
    }

    void KeepBarScales() =>
        (stateBarScale, healthBarScale) =
            (StateCanvas?.Entity.LocalScale ?? Vector3.One, HealthCanvas?.Entity.LocalScale ?? Vector3.One);

    void CreateBlip()
    {
        if (blipMainTexture is null || gameManager?.CurrentUIManager is not { } ui)
            return;
        blipRawImage = ui.NewBlip("Enemy Blip", blipMainTexture);
        if (blipRawImage is null)
            return;
        ui.allMinimapImages.Add(new() { image = blipRawImage });
        // A colour with zero alpha counts as unset, and the image keeps the colour it was made
        // with.
        if (blipColor.A != 0)
            blipRawImage.Colour = blipColor;
    }

    void PlaceBlip()
    {
        if (blipRawImage.Exists)
            gameManager?.CurrentUIManager?.SetBlip(Entity, blipRawImage, BlipMode.PositionAndRotation);
    }

    /// <summary>A footstep, at the volume that the clip gives it, on whatever the enemy stands on.</summary>
    public void PlayStepSound(float volume)
    {
        const float ProbeHeight = 2;
        // The step is silent unless the ground found has a Surface with at least one enemy
        // footstep sound.
        if (FeetAudioSource.Exists && Helper.FindGround(Entity.Position + Vector3.Up * ProbeHeight, out var ground)
            && ground.Entity.Get<Surface>() is { EnemyFootstepsSounds: [_, ..] } surface)
            CharacterHelper.PlayStepSound(surface, FeetAudioSource, EnemyTag, volume, Walker.Enemy);
    }

    public void PlayAttackSound()
    {
        // SetUpAttack gives the weapon its source; an enemy without a weapon uses its own.
        var source = Weapon?.Get<AudioSource>() ?? AudioSource;
        source.PlayOnce(FirstAttack.AttackAudio);
    }
}
