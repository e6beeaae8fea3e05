namespace Skirmish.Game;

/// <summary>Keeps the copies of a character on other clients in step with its owner's.</summary>
public sealed partial class CharacterSync : Behaviour
{
    public void AddScore(int score, KillKind type) { }

    public void UpdateKillAssists(string name) { }

    public void AddScoreToAssistants() { }

    /// <summary>The owner's bookkeeping and announcement of the character's death.</summary>
    public void Destroy() { }

    public void ChangeTDMode() { }

    public List<int> GetSelectedWeapons() => [];

    public List<int> GetSelectedWeaponSkins() => [];

    public void ChangeWeapon(bool hasWeapon) { }

    public void DropWeapon(bool getNewWeapon) { }

    public void UseHealthKit() { }

    public void Aim() { }

    public void MeleeAttack(bool on, int animationIndex, int crouchAnimationIndex) { }

    public void MeleeAttack(bool on, int animationIndex) { }

    public void CreateHitMark(int attackerViewId) { }

    public void CreateHitMark(Vector3 position) { }

    public void ThrowGrenade(bool fullBody) { }

    public void PickUp() { }
}
