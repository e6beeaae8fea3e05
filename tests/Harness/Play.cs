namespace Skirmish.Harness;

/// <summary>A player at the controls of a soldier in a single-player scene.</summary>
public sealed partial class Play : TestWorld
{
    /// <summary>
    /// Long enough for the soldier to have drawn a weapon and for every guard of the first second to run out.
    /// </summary>
    const float SettlingSeconds = 2.5f;

    Play(bool onPhone) : base(new() { Assets = GameCatalogue.Assets, Device = new() { IsPhone = onPhone } }) { }

    public Controller Soldier { get; private set; } = null!;

    public CameraController Rig => Soldier.CameraController;

    public InventoryManager Inventory => Soldier.WeaponManager;

    public UIHelper.CharacterUI Hud => Soldier.UIManager.CharacterUI;

    public Vector3 Position => Soldier.Entity.Position;

    /// <summary>Starts on the Range, at the south end of its clear lane and facing north.</summary>
    /// <param name="prepare">Changes the soldier's template, in this world alone, before it is spawned.</param>
    public static Play OnRange(
        CharacterHelper.CameraType camera = CharacterHelper.CameraType.ThirdPerson,
        Action<Controller>? prepare = null,
        bool onPhone = false) => In(RangeScene.Design, camera, prepare, onPhone);

    /// <inheritdoc cref="OnRange(CharacterHelper.CameraType, Action{Controller}?, bool)"/>
    public static Play In(
        SceneDesign scene,
        CharacterHelper.CameraType camera = CharacterHelper.CameraType.ThirdPerson,
        Action<Controller>? prepare = null,
        bool onPhone = false)
    {
        var play = new Play(onPhone);
        var template = Soldiers.Ranger.Original.Require<Controller>();
        template.TypeOfCamera = camera;
        prepare?.Invoke(template);
        play.Load(scene);
        play.Soldier = Scene.Find<GameManager>()!.controllers[0];
        play.Wait(SettlingSeconds);
        return play;
    }

    /// <summary>Puts the soldier somewhere, looking along a yaw, and lets the camera arrive.</summary>
    public void StandAt(Vector3 position, float yaw = 0)
    {
        Soldier.Entity.SetPose(position, Quaternion.Euler(0, yaw, 0));
        Rig.Face(yaw);
        Wait(0.3f);
    }

    /// <summary>Turns the view with the mouse until the middle of the screen is on a point.</summary>
    public void LookAt(Vector3 point)
    {
        const int Corrections = 6;
        var degreesPerPixel = Rig.Sensitivity * (Soldier.IsFirstPerson ? 0.05f : 0.1f);
        for (var i = 0; i < Corrections; i++)
        {
            var error = Helper.AngleBetween(point - Soldier.thisCamera.Position, Soldier.thisCamera);
            MoveMouse(new Vector2(-error.Y, error.X) / degreesPerPixel);
            Wait(0.15f);
        }
    }

    /// <summary>Puts a gamepad's stick or trigger somewhere, where it stays.</summary>
    public void Push(Axis axis, float value) => World.Input.ReportAxis(axis, value);

    /// <summary>The soldier's mean velocity over the next second.</summary>
    public Vector3 MeasureVelocity()
    {
        var start = Position;
        Wait(1);
        return Position - start;
    }
}
