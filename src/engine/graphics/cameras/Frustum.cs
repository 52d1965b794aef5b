/*
 * Takes six inward-facing planes from a camera's matrix once, then tests spheres against them, so
 * later camera moves do not show.
 */
namespace Tamblewick.Engine;

/// <summary>The part of the world that a camera sees, as it stood when this was made.</summary>
readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    public Frustum(Camera camera)
    {
        Mask = camera.Mask;
        // Points are row vectors, so each clip coordinate comes from a column of the matrix; the
        // transpose makes those columns rows.
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        (left, right) = (Side(clip.W + clip.X), Side(clip.W - clip.X));
        (bottom, top) = (Side(clip.W + clip.Y), Side(clip.W - clip.Y));
        (near, far) = (Side(clip.Z), Side(clip.W - clip.Z));
    }

    public LayerMask Mask { get; }

    public bool Touches(Sphere sphere)
    {
        var (center, limit) = (new Vector4(sphere.Center, 1), -sphere.Radius);
        return Plane.Dot(left, center) > limit && Plane.Dot(right, center) > limit
            && Plane.Dot(bottom, center) > limit && Plane.Dot(top, center) > limit
            && Plane.Dot(near, center) > limit && Plane.Dot(far, center) > limit;
    }

    /// <summary>
    /// Unit normals make each dot product a distance, which can be compared with a radius.
    /// </summary>
    static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));
}
