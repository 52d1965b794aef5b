namespace Vantor;

/// <summary>Draws nothing, but catches the pointer over its whole rectangle.</summary>
public sealed class Touchable : Graphic
{
    protected override void Draw(DrawList list)
    {
    }
}
