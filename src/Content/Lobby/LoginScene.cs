/*
 * Sets up the login scene: shared services, three posed soldiers on a lit stage, and the login
 * screen. AddServices is public because LobbyScene calls it too, which lets either scene come
 * first. AddSquad builds the stage, moves its camera to a view of its own and sets each mannequin
 * in place through Place.
 */
using static Skirmish.Content.SoldierModels;

namespace Skirmish.Content;

/// <summary>
/// The first scene: a squad on the stage, the ways to sign in, and the services that last for the whole run.
/// </summary>
public static class LoginScene
{
    public static readonly SceneDesign Design = new(GameLogin.SceneName, () =>
    {
        AddServices();
        AddSquad();
        LoginScreen.Build();
    });

    /// <summary>Where they exist already, these remove themselves.</summary>
    public static void AddServices()
    {
        // One recharge pays the entry fee of two matches.
        new Entity("Game System").Add(new GameSystem
        {
            RechargeTime = 30,
            RechargeValue = 2 * GameSystem.EntryFee,
            RechargeTimerPopup = AppOverlays.RechargePopup,
            QuitDialogPrefab = AppOverlays.QuitDialog,
        });
        new Entity("Ads Manager")
            .Add(new AdsManager { interstitial_ID = "after-match", rewardVideo_ID = "lobby-reward" });
        new Entity("Prompts").Add(new PromptPresenter
        {
            Card = PromptOverlays.Corner, Dialog = PromptOverlays.Question, Advert = PromptOverlays.Advert,
        });
    }

    static void AddSquad()
    {
        var view = LitStage.View(from: new(1.15f, 1.55f, -6.9f), at: new(1.15f, 0.88f, 0));
        // The haze distance equals the camera's own z distance, so change both together.
        LitStage.Build(distance: 6.9f).SetPose(view.position, view.rotation);
        LitStage.AddStand(width: 1.7f);
        Place(Mannequin.Add(Scout, Weapons.Smg, MannequinPose.AtEase), x: -0.78f, z: 0.25f, yaw: 196);
        Place(Mannequin.Add(Breacher, Weapons.Shotgun, MannequinPose.AtEase), x: 0.76f, z: 0.3f, yaw: 146);
        // The camera is on the negative z side, so this soldier stands nearest to it. A yaw of 180
        // would face it directly.
        Place(Mannequin.Add(Ranger, Weapons.AssaultRifle, MannequinPose.AtEase), x: 0, z: -0.45f, yaw: 166);
    }

    static void Place(Entity soldier, float x, float z, float yaw) =>
        soldier.SetPose(new(x, 0, z), Quaternion.Euler(0, yaw, 0));
}
