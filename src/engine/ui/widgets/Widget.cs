namespace Tamblewick.Engine;

/// <summary>A component that lives on a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Node as UiRect ?? throw new InvalidOperationException($"The {GetType().Name} on \"{Node}\" needs a UiRect.");
}
