namespace Skirmish.Game.Tests.Lobby;

public class ModeCardTests
{
    /// <summary>
    /// The part of a card's picture, from its foot, that the mode's title and button cover in the main menu and the
    /// modes' list; and the part at its head that those lists crop off.
    /// </summary>
    const float TitleShare = 0.42f, CroppedShare = 0.1f;

    public static TheoryData<string> Modes => [.. GameModeList.All.Select(mode => mode.Name)];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_soldier_on_a_mode_card_shows_his_face_above_the_title_and_stands_in_clear_view(string mode)
    {
        var card = (StudioPicture)GameModeList.All.Single(entry => entry.Name == mode).Image!;
        var logged = new RecordingLogger();
        using var world = card.Stage(new() { Assets = GameCatalogue.Assets, Logger = logged });
        using var visit = world.Enter();
        logged.ThrowIfAnyError();
        var camera = Scene.Find<Camera>()!;
        List<Animator> soldiers = [.. Scene.All<Animator>()];

        Assert.NotEmpty(soldiers);
        Assert.All(soldiers, animator =>
        {
            var bones = SoldierSkeleton.Rig.FindIn(animator.Entity);
            var face = bones[(int)HumanBone.Head].ToWorld(SoldierSkeleton.Eye);
            var shown = camera.ToScreen(face);
            Assert.InRange(shown.X / card.Width, 0.05f, 0.95f);
            Assert.InRange(shown.Y / card.Height, TitleShare, 1 - CroppedShare);
            foreach (var part in
                (Vector3[])[face, bones[(int)HumanBone.Chest].Position, bones[(int)HumanBone.Hips].Position])
            {
                Assert.False(
                    Physics.CastLine(camera.Entity.Position, part, out var hit),
                    $"{hit.Collider?.Entity.Name} stands between the camera and the {animator.Entity.Name}.");
            }
        });
    }
}
