namespace Tamblewick.Engine;

/// <summary>A node or a component. A reference to one stays valid after its end, so being destroyed is always an explicit test.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
