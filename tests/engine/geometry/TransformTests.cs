/*
 * Pins down the conventions of Node and Quaternion that other code builds on: how Euler angles
 * read back, which way turns go, and how a child's place, facing and scale come from its parent.
 */
namespace Tamblewick.Tests;

public sealed class TransformTests
{
    /// <summary>
    /// At a pole, yaw and roll turn about the same axis, so they read back as one: 40 and 25 become
    /// a yaw of 65.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30)]
    [InlineData(-20, -90, 0, 340, 270, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(-90, 40, 25, 270, 65, 0)]
    public void Euler_angles_read_back_from_0_to_360_and_as_yaw_at_the_poles(
        float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void Space_is_left_handed()
    {
        AssertNear(Vector3.Right, new Node().Turned(0, 90, 0).Forward);
        AssertNear(-Vector3.Up, new Node().Turned(90, 0, 0).Forward);
        var direction = new Vector3(1, 2, -3).Normalized;
        AssertNear(direction, new Node { Rotation = Quaternion.LookRotation(direction) }.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = new Node().Holding(new Node().At(0, 0, 1).As(out var child)).Scaled(2);
        AssertNear(new Vector3(0, 0, 2), child.Position);
        // The child's offset (0, 0, 1) is doubled, turned to (2, 0, 0) and then raised by 5.
        parent.Turned(0, 90, 0).At(0, 5, 0);
        AssertNear(new Vector3(2, 5, 0), child.Position);

        // The new parent is unscaled, so the child must take on the scale of 2 itself.
        child.SetParent(new Node().At(7, 7, 7).Turned(30, 0, 0), stayInPlace: true);
        AssertNear(new Vector3(2, 5, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.WorldScale);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
