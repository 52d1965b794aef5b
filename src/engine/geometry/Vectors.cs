namespace Tamblewick.Engine;

/// <summary>Vectors in the game's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        /// <summary>A point seen from above, put back into the world at this height.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }

    extension(in Matrix4x4 transform)
    {
        public float LargestScale =>
            MathF.Sqrt(MathF.Max(transform.X.LengthSquared(), MathF.Max(transform.Y.LengthSquared(), transform.Z.LengthSquared())));
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1));
        }
    }
}
