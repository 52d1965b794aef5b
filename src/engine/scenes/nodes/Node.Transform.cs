namespace Tamblewick.Engine;

public partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isTransformStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles => LocalRotation.EulerAngles;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshTransform();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node. It is exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.Forward, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.Up, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world in this node's space. A node scaled to nothing has only its origin to give.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (WorldMatrix.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookRotation(worldPoint - Position);

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    // A stale node has only stale descendants, so moving a node many times in a frame walks its tree once.
    void InvalidateTransform()
    {
        if (isTransformStale)
            return;
        isTransformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    void RefreshTransform()
    {
        if (!isTransformStale)
            return;
        isTransformStale = false;
        var local = Matrix4x4.Compose(LocalPosition, LocalRotation, LocalScale);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
    }
}
