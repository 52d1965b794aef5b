namespace Tamblewick.Engine;

/// <summary>Looks along its node's forward axis, and shows what it sees on the screen or in a picture.</summary>
public sealed class Camera : Component
{
    /// <summary>The topmost active camera that draws on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Roster.Of<Camera>())
            {
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 300;

    /// <summary>Every camera fills its whole view, so of those on the screen only the one with the greatest depth shows.</summary>
    public int Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>What lies behind everything. Left unset, it is the scene's sky on the screen and transparent in a picture.</summary>
    public Sky? Background { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The picture to draw into, in place of the screen.</summary>
    public CameraPicture? Target { get; init; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * (IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>X and y run from 0 to 1 across the view; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var extent = ExtentAt(local.Z);
        return new Vector3(extent.Y == 0 ? new Vector2(0.5f) : local.XY / extent + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Vector3.Transform(new Vector3((point.XY - new Vector2(0.5f)) * ExtentAt(point.Z), point.Z), Node.Rotation);

    public Vector3 ViewportToScreen(Vector3 point) => new(point.XY * PixelSize, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new Vector3(point.XY / PixelSize, point.Z));

    /// <summary>The width and height of the view at a distance in front of the camera.</summary>
    internal Vector2 ExtentAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
