using static Skirmish.Content.SoldierModels;

namespace Skirmish.Content;

/// <summary>The first scene: a squad on the stage, the ways to sign in, and the services that last for the whole run.</summary>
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
        new Entity("Game System").Add(new GameSystem
        {
            RechargeTime = 30,
            RechargeValue = 2 * GameSystem.EntryFee,
            RechargeTimerPopup = AppOverlays.RechargePopup,
            QuitDialogPrefab = AppOverlays.QuitDialog,
        });
        new Entity("Ads Manager").Add(new AdsManager { interstitial_ID = "after-match", rewardVideo_ID = "lobby-reward" });
        new Entity("Prompts").Add(new PromptPresenter
        {
            Card = PromptOverlays.Corner, Dialog = PromptOverlays.Question, Advert = PromptOverlays.Advert,
        });
    }

    static void AddSquad()
    {
        var view = LitStage.View(from: new(1.15f, 1.55f, -6.9f), at: new(1.15f, 0.88f, 0));
        LitStage.Build().SetPose(view.position, view.rotation);
        LitStage.AddStand(width: 1.7f);
        Place(Mannequin.Add(Scout, Weapons.Smg, MannequinPose.AtEase), x: -0.62f, z: 0.2f, yaw: 190);
        Place(Mannequin.Add(Breacher, Weapons.Shotgun, MannequinPose.AtEase), x: 0.58f, z: 0.25f, yaw: 150);
        Place(Mannequin.Add(Ranger, Weapons.AssaultRifle, MannequinPose.AtEase), x: 0.02f, z: -0.42f, yaw: 165);
    }

    static void Place(Entity soldier, float x, float z, float yaw) => soldier.SetPose(new(x, 0, z), Quaternion.Euler(0, yaw, 0));
}
