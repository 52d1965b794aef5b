namespace Tamblewick.Engine;

/// <summary>Transforms in a plane: the screen, or the ground.</summary>
public static class Planar
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What the transform does to x and y, with depth left out.</summary>
        public Matrix3x2 Flattened => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Matrix3x2)
    {
        /// <summary>Turns and then moves, as a node with this yaw and place does when it is seen from above.</summary>
        public static Matrix3x2 Placement(Vector2 place, float yaw) =>
            Matrix3x2.CreateRotation(-float.DegreesToRadians(yaw)) * Matrix3x2.CreateTranslation(place);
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
