namespace Nopa;

/// <summary>Sizes the orthographic camera on its node so that an area of the world stays in view, whatever the view's shape.</summary>
public sealed class CameraEx : Singleton<CameraEx>
{
    public Vector2 viewSize = new(10, 10);

    public Camera? Camera => Node.Get<Camera>();

    public void Apply()
    {
        if (Camera is { } camera)
            camera.OrthographicSize = MathF.Max(viewSize.Y, viewSize.X / camera.Aspect) / 2;
    }

    protected override void OnActivated() => Apply();
}
