/*
 * Checks transforms in a hierarchy and the conversion between angles and quaternions. World values
 * are compared with figures worked out by hand, within the tolerance of AssertNear, as rotations
 * are not exact.
 */
namespace Kelp.Tests;

public class TransformTests
{
    [Fact]
    public void A_child_follows_its_ancestors_and_stays_in_place_when_it_changes_parent()
    {
        var child = Template.Of("Child").At(1, 0).Turned(y: 90);
        var root = Template.Of("Root").Turned(z: 90).Scaled(2).Holding(Template.Of("Between").Holding(child));
        var other = Template.Of("Other").At(3, 4, 5).Turned(10, 20, 30).Scaled(0.5f);
        using var game = TestLaunch.Of(root, other);
        // The child's (1, 0) is doubled and turned by 90 degrees into (0, 2).
        AssertNear(new Vector3(0, 2, 0), child.Transform.Position);

        root.Transform.Position = new Vector3(5, 0, 0);
        // The new parent has a scale of 0.5, so keeping the world scale of 2 needs a local one of
        // 4.
        child.Transform.SetParent(other.Transform);

        AssertNear(new Vector3(5, 2, 0), child.Transform.Position);
        AssertNear(Vector3.Up, child.Transform.Forward);
        AssertNear(new Vector3(2), child.Transform.Scale);
    }

    /// <summary>
    /// At ±90 about X, the Y and Z turns share an axis and cannot be told apart. Those cases use Z
    /// = 0, with the whole turn in Y.
    /// </summary>
    [Theory]
    [InlineData(10, -120, 170)]
    [InlineData(90, 40, 0)]
    [InlineData(-90, -40, 0)]
    public void Angles_read_back_as_they_were_written(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.FromAngles(new Vector3(x, y, z)).Angles);
}
