namespace Skirmish.Game;

public sealed partial class Controller
{
    /// <summary>Below this health, blood starts to show on the screen.</summary>
    const float BleedingBelow = 30;

    /// <summary>The character is dead at 0 or less.</summary>
    public float PlayerHealth = 100;

    /// <summary>The health that fills the bar above a remote copy.</summary>
    public float PlayerHealthPercent = 100;

    /// <summary>That bar.</summary>
    public Image? PlayerHealthBar, PlayerHealthBarBackground;

    /// <summary>Full health: what the character had when it was first enabled.</summary>
    public float healthPercent { get; private set; }

    Colour HealthColour => PlayerHealth switch
    {
        >= 75 => Colour.Hex(0x3FC873),
        >= 50 => Colour.Hex(0xFFD83D),
        >= 25 => Colour.Bytes(255, 140, 0),
        _ => Colour.Hex(0xFF3B30),
    };

    /// <summary>Kills the character, with nobody to blame.</summary>
    public void FallOut() => PlayerHealth = 0;

    // Only the owner may notice a death: a copy's health can lag behind a kit the owner just used.
    void CheckHealth()
    {
        ShowHealth(UIManager.CharacterUI);
        if (PlayerHealth <= 0)
            Die();
    }

    void ShowHealth(UIHelper.CharacterUI hud)
    {
        Span<char> digits = stackalloc char[64];
        MathF.Max(PlayerHealth, 0).TryFormat(digits, out var length, "F0");
        if (hud.Health is { } label && !digits[..length].SequenceEqual(label.Text))
            label.Text = new(digits[..length]);

        hud.bloodSplatter.SetShown(true);
        hud.bloodSplatter?.Colour = Colour.White.WithAlpha((1 - PlayerHealth / BleedingBelow).Clamped01);
        hud.HealthBar?.Colour = HealthColour;
        hud.HealthBar?.Fill = PlayerHealth / healthPercent;
    }

    void Die()
    {
        Collapse();
        HideHud();
        CameraController.ShowAftermath();
        foreach (var enemy in Scene.All<EnemyController>())
            enemy.ForgetTargets();

        if (CharacterSync.Exists)
            CharacterSync.Destroy();
        else
            CameraController.Enabled = false;
        if (!projectSettings.IsTouchRun)
            (Screen.CursorMode, Screen.IsCursorVisible) = (CursorMode.Free, true);
    }

    /// <summary>What every copy shows of a death: the character falls as a ragdoll, and its weapon is gone.</summary>
    internal void Collapse()
    {
        foreach (var bone in BodyParts)
            bone?.Get<RigidBody>()?.IsKinematic = false;
        if (blipDeathTexture is not null)
            blipRawImage?.Texture = blipDeathTexture;
        anim.Enabled = WeaponManager.Enabled = Enabled = false;
        HeldWeapon?.Entity.Destroy();
    }

    void HideHud()
    {
        for (var slot = 0; slot < UIHelper.Inventory.SlotCount; slot++)
            Helper.ChangeButtonColor(UIManager, slot, isHighlighted: false);
        UIManager.CharacterUI.DisableAll();
        Visibility.HideAll(UIManager.CharacterUI.crosshairMainObject, UIManager.UIButtonsMainObject);
    }
}
