/*
 * Gives the 2D collision library a disc or a box to collide with, and answers rays and distance
 * tests against the same outline. The base class drives it: a build sets HalfSize, then calls
 * MakeShape and, unless the collider is a trigger, Attach, which Detach later undoes. So a
 * collider can have two shapes, one around the origin for queries and one placed within its solid.
 * ShapeAt makes both from HalfSize, which must be set first.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kelp.Engine;

/// <summary>A shape in the plane of the screen.</summary>
public abstract class Collider2D : PhysicsCollider
{
    /// <summary>
    /// Only good while HasShape holds: a release leaves the old shape here, and LiesOn keeps rays
    /// away from it.
    /// </summary>
    private Shape? _shape;
    /// <summary>
    /// Names the solid too, so that Detach takes the fixture from the one it was added to. Stays
    /// null for a trigger.
    /// </summary>
    private (Solid2D Solid, Fixture Fixture)? _attachment;

    /// <summary>Where the middle of the shape lies within its object.</summary>
    [Authored]
    public Vector2 Offset { get; set => Change(ref field, value); }

    private protected sealed override PhysicsWorld World => Runtime.Current.Physics2D;

    private protected sealed override Vector3 Middle => Offset.WithZ(0);

    internal sealed override (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float length)
    {
        // The second point lies one unit along the ray, so fractions are distances: a hit 3 units
        // away has fraction 3.
        var ray = new RayCastInput { Point1 = origin.Flat, Point2 = (origin + direction).Flat, MaxFraction = length };
        var frame = FlatTransform.Identity;
        return _shape!.RayCast(out var hit, ref ray, ref frame, childIndex: 0) ? (hit.Fraction, hit.Normal.Raised()) : null;
    }

    private protected abstract Shape ShapeAt(in RigidPose local);

    private protected sealed override void MakeShape() => _shape = ShapeAt(RigidPose.Identity);

    private protected sealed override void Attach(Solid solid, in RigidPose local)
    {
        var surface = SurfaceOrPlain;
        var fixture = new Fixture(ShapeAt(local)) { Friction = surface.Friction, Restitution = surface.Bounce, Tag = this };
        _attachment = ((Solid2D)solid, fixture);
        _attachment.Value.Solid.Add(fixture);
    }

    private protected sealed override void Detach()
    {
        // A release comes here even when nothing is attached, as when a setting changes before the
        // first build.
        if (_attachment is not var (solid, fixture))
            return;

        solid.Remove(fixture);

        // The library keeps old fixtures in its spare room, and would keep the whole object alive through them.
        fixture.Tag = null;
        _attachment = null;
    }
}

/// <summary>A disc. It stays round under an uneven scale, and grows with the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override bool IsWithin(float distance, Vector3 point) => point.XY.Length() <= HalfSize.X + distance;

    /// <summary>
    /// A radius of 0.5 at scale (2, 3) gives 1.5, on z as well, so depth passes the least-size
    /// test.
    /// </summary>
    private protected override Vector3 HalfSizeAt(Vector3 scale) => new(Radius * Math.Max(scale.X, scale.Y));

    private protected override Shape ShapeAt(in RigidPose local) =>
        new CircleShape(HalfSize.X, density: 1) { Position = local.Position.Flat };
}

public sealed class BoxCollider2D : Collider2D
{
    [Authored]
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>
    /// Measures from the nearest point of the box: with half sizes (1, 0.5), the point (4, 4.5) is
    /// (3, 4) outside, so 5 away. Inside, both parts clamp to 0.
    /// </summary>
    internal override bool IsWithin(float distance, Vector3 point) =>
        Vector2.Max(Vector2.Abs(point.XY) - HalfSize.XY, Vector2.Zero).Length() <= distance;

    /// <summary>
    /// Infinite depth leaves the least-size test to x and y. It also makes Reach infinite, so the
    /// world's rough check lets each ray through to Cast.
    /// </summary>
    private protected override Vector3 HalfSizeAt(Vector3 scale) => (Size * scale.XY / 2).WithZ(float.PositiveInfinity);

    private protected override Shape ShapeAt(in RigidPose local) => new PolygonShape(
        PolygonTools.CreateRectangle(HalfSize.X, HalfSize.Y, local.Position.Flat, local.Rotation.RadiansAboutZ), density: 1);
}
