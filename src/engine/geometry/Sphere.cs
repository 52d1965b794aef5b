namespace Tamblewick.Engine;

public readonly record struct Sphere(Vector3 Center, float Radius)
{
    /// <summary>A sphere that holds this one after the transform, however unevenly that scales.</summary>
    public Sphere Transformed(in Matrix4x4 transform) => new(Vector3.Transform(Center, transform), Radius * transform.LargestScale);
}
