namespace Tamblewick.Content;

/// <summary>The colours of the interface. The drawings in <c>assets/art</c> use the same ones.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on a light ground.</summary>
    public static Color Ink => Color.Hex(0x2b1d52);

    // What a button does
    public static Color Go => Color.Hex(0x62d83a);
    public static Color Coin => Color.Hex(0xffc52e);
    public static Color Video => Color.Hex(0xff5fa8);
    public static Color Plain => Color.Hex(0x3cb5ff);
    public static Color Danger => Color.Hex(0xff5468);
    public static Color Muted => Color.Hex(0x9d9bc4);

    // What things lie on, from the back to the front
    public static Color Night => Color.Hex(0x1c1244);
    public static Color Panel => Color.Hex(0x7563f0);
    public static Color Well => Color.Hex(0x4736ad);
    public static Color Card => Color.Hex(0x9a8cff);
    public static Color Paper => Color.Hex(0xfff6e0);
    public static Color Ribbon => Color.Hex(0xff9a2e);

    // Figures that should catch the eye
    public static Color Gold => Color.Hex(0xffe066);
    public static Color Experience => Color.Hex(0x45c8ff);
}
