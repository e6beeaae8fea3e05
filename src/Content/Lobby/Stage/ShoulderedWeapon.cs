namespace Skirmish.Content;

/// <summary>Puts the player's first gun, in its skin, into the hands of each soldier that the lobby shows.</summary>
sealed class ShoulderedWeapon : Behaviour
{
    public required Lobby Lobby;

    Entity? armed;

    protected override void OnFrame()
    {
        if (Lobby.CurrentCharacter is not { } soldier || soldier == armed)
            return;
        armed = soldier;
        if (GunSlots.WeaponIn(GunSlots.First) is not { } number)
            return;
        var weapon = Weapons.Catalogue[number];
        soldier.Require<Animator>().Graph = MannequinPose.AtEase.GraphFor(weapon.Model);
        Mannequin.Arm(soldier, weapon, GunSlots.SkinIn(GunSlots.First));
    }
}
