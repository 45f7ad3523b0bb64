namespace Kelp.Common;

public enum UpdateType { EveryFrame, PhysicsStep, AfterFrame }

/// <summary>A script whose designer chooses at which point of the frame it acts.</summary>
public abstract class SteppedScript : Script
{
    [Authored] internal UpdateType _updateType;

    /// <summary>The game seconds that one <see cref="OnStep"/> stands for.</summary>
    protected float StepTime => _updateType == UpdateType.PhysicsStep ? Clock.PhysicsStep : Clock.FrameTime;

    protected abstract void OnStep();

    protected sealed override void OnFrame() => StepIf(UpdateType.EveryFrame);

    protected sealed override void OnPhysicsStep() => StepIf(UpdateType.PhysicsStep);

    protected sealed override void OnAfterFrame() => StepIf(UpdateType.AfterFrame);

    private void StepIf(UpdateType now)
    {
        if (_updateType == now)
            OnStep();
    }
}
