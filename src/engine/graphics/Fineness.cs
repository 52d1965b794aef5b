namespace Tamblewick.Engine;

/// <summary>The versions of a mesh, for things from a few pixels tall to those that fill the screen.</summary>
public enum Fineness
{
    /// <summary>The coarse shapes with fewer sides still. Only figures have one.</summary>
    Tiny,

    /// <summary>Simpler shapes with few sides, and no details.</summary>
    Coarse,

    /// <summary>Every shape of the fine mesh, on a third of its sides. Only figures have one.</summary>
    Modest,

    /// <summary>Every shape of the fine mesh, with under half its sides. Only figures have one.</summary>
    Middling,

    /// <summary>The fine mesh, its smooth bends and rounded edges too, on two thirds of its sides. Only figures have one.</summary>
    Near,

    Fine,
}
