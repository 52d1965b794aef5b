namespace Tamblewick.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation that faces along a direction. A zero direction faces forward.</summary>
        public static Quaternion LookRotation(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ.Length()), 0);

        /// <summary>The angles, each from 0 up to 360. Looking straight up or down, the whole turn reads as yaw.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                var (yaw, roll) = level > 1e-3f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    /// <summary>The shortest signed turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    // Rounding noise just below zero must read as 0, not as 360.
    static float Degrees(float radians) => float.RadiansToDegrees(radians) switch
    {
        < -1e-3f and var negative => negative + 360,
        var degrees => MathF.Max(degrees, 0),
    };
}
