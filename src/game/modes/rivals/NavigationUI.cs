namespace Follower;

/// <summary>Points from the edge of the screen at a bot that is out of sight.</summary>
public sealed class NavigationUI : Widget
{
    /// <summary>How far from the screen's centre the indicators run, as a share of its size.</summary>
    const float Reach = 0.4f;

    const float NameFadeStep = 0.15f;

    public required Picture iconSkull;
    public required Label textName;

    /// <summary>Drawn pointing up. Only the arrow turns, so that the name can always be read.</summary>
    public required Picture iconArrow;

    public UiRect RectTransform => Rect;

    /// <summary>The part of the screen that the arrow and the name below it take.</summary>
    public Rect Footprint => new(textName.Rect.ScreenRect.Min, textName.Rect.ScreenRect.Max with { Y = Rect.ScreenRect.Max.Y });

    public void Init(string name, Color color)
    {
        textName.Text = name;
        textName.Color = iconArrow.Color = color;
    }

    public void ShowSkull() => iconSkull.Node.Active = true;

    public void HideSkull() => iconSkull.Node.Active = false;

    /// <summary>Takes the name one frame's step towards being shown or hidden.</summary>
    public void FadeName(bool isLegible) => textName.Alpha = Math.Clamp(textName.Alpha + (isLegible ? NameFadeStep : -NameFadeStep), 0, 1);

    /// <summary>Moves to the edge in the direction of a point, given as <see cref="Camera.WorldToViewport"/> gives it.</summary>
    public void PointAt(Vector3 viewportPoint)
    {
        // What lies behind the camera is projected to the opposite side.
        var direction = (viewportPoint.XY - Anchor.Center) * (viewportPoint.Z > 0 ? 1 : -1);
        var longest = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        if (longest == 0)
            return;
        var offset = direction / longest * Reach * Screen.Size;
        Rect.AnchoredPosition = offset;
        iconArrow.Node.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(-offset.X, offset.Y)));
    }
}
