namespace Skirmish.Engine;

/// <summary>
/// A component that takes part in the frame while it is live. Behaviours are called in the order in which they were
/// enabled; an exception in one is logged and the frame goes on.
/// </summary>
public abstract partial class Behaviour : Component
{
    readonly CallbackSet callbacks;
    [Transient] bool hasHadFirstFrame;

    protected Behaviour() => callbacks = CallbackSet.Of(GetType());

    /// <summary>
    /// Runs once, before any other call of the frame, and late enough for a creator to fill in fields.
    /// </summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs when the animator on the same entity has worked out this frame's root motion.</summary>
    protected virtual void OnRootMotion() { }

    /// <summary>Runs for each layer of the animator on the same entity that takes goals.</summary>
    protected virtual void OnInverseKinematics(int layer) { }

    protected virtual void OnAfterAnimation() { }

    internal bool Wants(Callback callback) =>
        callbacks.Has(callback) && !(callback == Callback.FirstFrame && hasHadFirstFrame);

    private protected sealed override void LifeChanged()
    {
        if (IsLive)
            World.Scene.Join(this);
        else
            LeaveFrame();
    }

    // One that came to life in the middle of a frame sits the rest of it out, so that its creator can finish.
    bool IsReadyFor(Callback callback) =>
        IsLive && Wants(callback) && (callback == Callback.FirstFrame || !Wants(Callback.FirstFrame));

    void LeaveFrame()
    {
        World.Scene.Leave(this);
        StopRoutines();
    }

    internal void Call(Callback callback, int layer = 0)
    {
        if (!IsReadyFor(callback))
            return;
        hasHadFirstFrame = true;
        try
        {
            switch (callback)
            {
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterAnimation: OnAfterAnimation(); break;
                case Callback.RootMotion: OnRootMotion(); break;
                case Callback.InverseKinematics: OnInverseKinematics(layer); break;
            }
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception, this);
        }
    }
}
