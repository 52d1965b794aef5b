namespace Tamblewick.Engine;

/// <summary>Transforms in the plane of the screen.</summary>
public static class Planar
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What the transform does to x and y, with depth left out.</summary>
        public Matrix3x2 Flattened => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Rect rect)
    {
        /// <summary>The point at these shares of the width and height.</summary>
        public Vector2 PointAt(Vector2 shares) => rect.Min + rect.Size * shares;

        /// <summary>The upright box around the transformed rectangle.</summary>
        public Rect Transformed(in Matrix3x2 matrix) => Rect.Around(
            Vector2.Transform(rect.Center, matrix),
            Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height));
    }
}
