namespace Tamblewick.Engine;

/// <summary>A widget that the player operates. Its whole rectangle catches the pointer, whether or not anything is drawn there.</summary>
public abstract class Control : Widget, IPointerHandler
{
    /// <summary>Whether it answers now, which a <see cref="FadeGroup"/> above it can forbid.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return IsActive;
        }
    }
}
