namespace Tamblewick.Engine;

/// <summary>Hides whatever its children have outside its rectangle, from the eye and from the pointer.</summary>
public class Clipper : Widget;
