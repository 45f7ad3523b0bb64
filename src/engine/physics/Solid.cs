namespace Kelp.Engine;

/// <summary>A body of either physics library, as the code that 2D and 3D share sees it. It starts out kinematic.</summary>
internal abstract class Solid
{
    public abstract RigidPose Placement { get; }

    public abstract Vector3 Velocity { get; set; }

    /// <summary>The axis that it turns about, times radians a second.</summary>
    public abstract Vector3 Spin { get; set; }

    public void Stop() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Also wakes the solid and whatever touches it.</summary>
    public abstract void Teleport(in RigidPose to);

    /// <summary>Takes it out of its world, once its colliders and springs have let go of it.</summary>
    public abstract void Remove();
}
