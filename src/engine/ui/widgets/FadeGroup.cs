namespace Tamblewick.Engine;

/// <summary>Fades everything under its node as one, and can take it all out of the pointer's reach.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
