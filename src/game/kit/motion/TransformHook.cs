namespace Kelp.Common;

/// <summary>Follows another transform without being its child.</summary>
public class TransformHook : SteppedScript
{
    private const float LeastSmoothness = 1e-4f;

    [Authored] public Transform? target;
    [Authored] public bool hookRotation = true;
    [Authored] public bool deattachParentOnStart = true;

    /// <summary>Keeps the distance that it has from the target when that is set.</summary>
    [Authored] public bool useInitialSwift = true;

    /// <summary>Goes when the target has gone, or if there never was one.</summary>
    [Authored] public bool destroyOnParentNull = true;

    /// <summary>Follows along the axes that are 1.</summary>
    [Authored] internal Vector3 _followAxes = Vector3.One;

    /// <summary>About how many seconds it trails behind. Below 0 it follows exactly.</summary>
    [Authored] public float followSmoothness = -1;
    [Authored] internal bool _isEditor;

    private Vector3 _initialSwift;
    private Vector3 _followVelocity;

    /// <summary>Writing none, or one that is destroyed, changes nothing.</summary>
    public Transform? Target
    {
        get => target;
        set
        {
            if (!value.IsAlive())
                return;

            target = value;
            if (deattachParentOnStart)
                Transform.SetParent(null);
            if (useInitialSwift)
                _initialSwift = Transform.Position - value.Position;
        }
    }

    public bool HasTarget => target.IsAlive();

    public void Hook()
    {
        if (!Enabled)
            return;

        if (target.IsAlive())
            Follow(target);
        else if (destroyOnParentNull)
            Object.Destroy();
    }

    protected override void OnStarted() => Target = target;

    protected override void OnStep() => Hook();

    private void Follow(Transform leader)
    {
        var (own, goal) = (Transform.Position, leader.Position + _initialSwift);
        for (int axis = 0; axis < 3; axis++)
        {
            if (!KMath.Almost(_followAxes[axis], 1))
                goal[axis] = own[axis];
        }

        Transform.Position = followSmoothness < 0 ? goal : goal + Settle(own - goal);
        if (hookRotation)
            Transform.Rotation = leader.Rotation;
    }

    /// <summary>What a critically damped spring leaves of a gap after one step. It is exact for a step of any length.</summary>
    private Vector3 Settle(Vector3 gap)
    {
        float stiffness = 2 / followSmoothness.LimitMin(LeastSmoothness);
        float decay = MathF.Exp(-stiffness * StepTime);
        var drift = (_followVelocity + gap * stiffness) * StepTime;
        _followVelocity = (_followVelocity - drift * stiffness) * decay;
        return (gap + drift) * decay;
    }
}
