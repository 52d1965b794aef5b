namespace Vantor;

/// <summary>Rays that fade from the centre to the rim, and turn.</summary>
public sealed class SpinningLight : Graphic
{
    public int segmentCount = 30;

    /// <summary>The width of each ray, in radians.</summary>
    public float lightFactor;

    /// <summary>Degrees a second.</summary>
    public float velocity;

    /// <summary>Whether it grows from nothing whenever it appears.</summary>
    public bool intro;

    public float introDuration;

    public SpinningLight() => BlocksPointer = false;

    protected override void OnActivated()
    {
        if (intro)
            StartRoutine(Grow());
    }

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, 0, velocity * Time.Delta));

    protected override void Draw(DrawList list)
    {
        for (var ray = 0; ray < segmentCount; ray++)
        {
            var angle = MathF.Tau * ray / segmentCount;
            list.AddTriangle((Vector2.Zero, Color), Rim(angle - lightFactor / 2), Rim(angle + lightFactor / 2));
        }
    }

    (Vector2, Color) Rim(float angle) => (new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * Rect.Size / 2, Color with { A = 0 });

    IEnumerable<Resume> Grow()
    {
        for (var elapsed = 0f; elapsed < introDuration; elapsed += Time.Delta)
        {
            Node.LocalScale = new Vector3(elapsed / introDuration);
            yield return Resume.NextFrame;
        }
        Node.LocalScale = Vector3.One;
    }
}
