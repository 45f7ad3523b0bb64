namespace Kelp.Common;

public enum Axis { X, Y, Z }

public static class AxisSugar
{
    /// <summary>The unit vector along the axis.</summary>
    public static Vector3 Direction(this Axis axis) => Vector3.Zero.WithElement((int)axis, 1);
}
