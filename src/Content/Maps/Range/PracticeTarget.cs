/*
 * Runs one endless coroutine from the first frame: it spawns a soldier, watches its health each
 * frame, lets the body drop when the health is gone, and replaces it after a pause. Standing is
 * null before that first frame, and still refers to the fallen soldier during the pause.
 */
namespace Skirmish.Content;

/// <summary>Stands a soldier here to be shot at. One that is killed falls, and another takes its place.</summary>
public sealed class PracticeTarget : Behaviour
{
    const float SecondsDown = 3;

    public required Template Soldier { get; init; }

    public Controller Standing { get; private set; } = null!;

    protected override void OnFirstFrame() => Start(StandAndFall());

    IEnumerable<Wait> StandAndFall()
    {
        while (true)
        {
            Standing = Soldier.Instantiate(prepare: Prepare).Require<Controller>();
            // Read from the fresh soldier, so the share starts at 1. With no health to begin with,
            // the loop below is skipped and nothing is divided by zero.
            var fullHealth = Standing.PlayerHealth;
            while (Standing.PlayerHealth > 0)
            {
                ShowHealth(Standing.PlayerHealth / fullHealth);
                yield return Wait.Frame;
            }
            Fall();
            yield return Wait.Seconds(SecondsDown);
            Standing.Entity.Destroy();
        }
    }

    // Like another player's copy, it takes no input and leaves its death to someone else.
    void Prepare(Entity soldier)
    {
        // Taken anew for each soldier, so a target that has been moved puts the next one at its
        // new place.
        soldier.SetLocalPose(Entity.Position, Entity.Rotation);
        soldier.Require<Controller>().isMultiplayerCharacter = true;
        foreach (var slot in soldier.Require<InventoryManager>().slots)
            slot.weaponSlotInInspector.Clear();
    }

    void ShowHealth(float share)
    {
        Standing.PlayerHealthBar?.Fill = share;
        // At 40 of 100 health the bar is filled to 0.4 and gets its background; at full health it
        // goes without.
        Standing.PlayerHealthBarBackground.SetShown(share < 1);
        Standing.PlayerHealthBar.SetShown(true);
        if (Camera.Main is { } viewer)
            Standing.PlayerHealthBarBackground?.Entity.Rotation = viewer.Entity.Rotation;
    }

    void Fall()
    {
        Standing.PlayerHealthBarBackground.Hide();
        // The animator has to stop, or it would go on posing the bones that physics is about to
        // move.
        Standing.anim.Enabled = Standing.CharacterController.Enabled = Standing.Enabled = false;
        foreach (var bone in Standing.BodyParts)
            bone?.Get<RigidBody>()?.IsKinematic = false;
    }
}
