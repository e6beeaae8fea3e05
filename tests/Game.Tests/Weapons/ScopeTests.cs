using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class ScopeTests
{
    /// <summary>
    /// The scope's camera stands at the eye, right behind the scope's own tube: seeing the soldier's layer, it would
    /// show nothing but the back of the weapon.
    /// </summary>
    [Theory]
    [InlineData("Marksman Rifle", true)]
    [InlineData("Sniper Rifle", false)]
    public void An_aimed_scope_sees_the_world_and_not_its_own_weapon(string name, bool drawsLens)
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.All.Single(weapon => weapon.Name == name));
        player.Wait(1);
        player.ToggleAim();
        player.Wait(0.5f);

        var scope = player.Rig.AimCamera;
        Assert.True(scope.Entity.IsActive, "The scope's camera is off.");
        Assert.Equal(drawsLens, scope.Target is not null);
        Assert.True(scope.Mask.Has(Layer.Default), "The scope does not see the world.");
        Assert.False(scope.Mask.Has(Layers.Character), "The scope sees its own weapon.");
        Assert.Empty(player.Logged.Errors);
    }

    /// <summary>
    /// A scope's lens shows the view ahead while its weapon is held, not aimed, or aimed from third person, and the
    /// camera that draws it is off for a weapon without a lens.
    /// </summary>
    [Theory]
    [InlineData("Marksman Rifle", CameraType.ThirdPerson, false, true)]
    [InlineData("Marksman Rifle", CameraType.ThirdPerson, true, true)]
    [InlineData("Marksman Rifle", CameraType.FirstPerson, false, true)]
    [InlineData("Sniper Rifle", CameraType.ThirdPerson, false, false)]
    [InlineData("Assault Rifle", CameraType.FirstPerson, false, false)]
    public void A_lens_is_drawn_whenever_its_weapon_is_held(
        string name, CameraType camera, bool isAimed, bool drawsLens)
    {
        using var player = Play.Carrying(camera, Weapons.All.Single(weapon => weapon.Name == name));
        player.Wait(1);
        if (isAimed)
            player.ToggleAim();
        player.Wait(0.5f);

        var scope = player.Rig.AimCamera;
        Assert.Equal((drawsLens, drawsLens), (scope.Entity.IsActive, scope.Target is not null));
        if (drawsLens)
            Assert.Same(player.Inventory.ScopeScreenTexture, scope.Target);
    }
}
