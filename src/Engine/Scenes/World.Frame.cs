/*
 * Advances the world by one frame: loading, input and network news come first, then callbacks,
 * physics, routines and animation, and lastly sending, cleanup, layout and sound.
 */
namespace Skirmish.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame, up to the point where it can be drawn. The game relies on this order.</summary>
    public void Step(float elapsedSeconds = Clock.PacedFrame)
    {
        using var visit = Enter();
        Time.BeginFrame(elapsedSeconds);
        // Before the callbacks, so a requested scene is built and awake when they run.
        Scene.LoadRequested();
        Input.BeginFrame();
        Network.Dispatch();
        Scene.Run(Callback.FirstFrame);
        Interface.ReadInput();
        // The clock decides how many physics steps fit into this frame.
        while (Time.BeginPhysicsStep())
            StepPhysics();
        Physics.ShowBodies(Time.StepFraction);
        Scene.Run(Callback.Frame);
        Routines.ResumeAfterFrame();
        Navigation.Step(Time.Delta);
        Animate();
        Scene.Run(Callback.AfterAnimation);
        Network.Send();
        // After the callbacks, so what they destroy without delay is gone before layout.
        Scene.RemoveDestroyed();
        Interface.LayOut();
        Audio.Update();
        Prefs.SaveNowAndThen(Time.Unscaled);
    }

    void StepPhysics()
    {
        Scene.Run(Callback.PhysicsStep);
        Physics.Step();
        Routines.ResumeAfterPhysicsStep();
    }

    void Animate()
    {
        foreach (var animator in Animators)
            animator.Animate(Time.Delta);
    }
}
