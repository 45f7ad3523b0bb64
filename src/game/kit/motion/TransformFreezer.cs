/*
 * Records position and rotation at creation and writes the frozen parts back every frame. Axes
 * left free keep their current value, so other code can still move the object along them.
 */
namespace Kelp.Common;

/// <summary>Pins axes of its object's place in the world, and its rotation, to what they were at first.</summary>
public sealed class TransformFreezer : Script
{
    [Authored] public bool freezeX;
    [Authored] public bool freezeY;
    [Authored] public bool freezeZ;
    [Authored] public bool freezeRotation;

    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public void HandlePosition()
    {
        var now = Transform.Position;
        // Starting at (1, 2, 3) with only Y frozen, an object now at (5, 6, 7) goes to (5, 2, 7).
        Transform.Position = new Vector3(
            freezeX ? initialPosition.X : now.X, freezeY ? initialPosition.Y : now.Y, freezeZ ? initialPosition.Z : now.Z);
    }

    public void HandleRotation()
    {
        if (freezeRotation)
            Transform.Rotation = initialRotation;
    }

    protected override void OnCreated() => (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnFrame()
    {
        HandlePosition();
        HandleRotation();
    }
}
