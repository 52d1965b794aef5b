using Follower;

namespace Tamblewick.Content;

// A button's node is named for its caption. One made before its controller gets its action later, from OnClick.
public static partial class Kit
{
    const float ButtonWidth = 620, ButtonHeight = 180, IconButtonSize = 150;

    /// <summary>The part of a button above its lip.</summary>
    static Padding ButtonFace => new(Left: 30, Bottom: 30, Right: 30, Top: 12);

    /// <summary>Green: the way forward.</summary>
    public static UiRect GoButton(string caption, Action? onClick = null) => Button(caption, Palette.Go, onClick);

    /// <summary>Blue: any other choice.</summary>
    public static UiRect PlainButton(string caption, Action? onClick = null) => Button(caption, Palette.Plain, onClick);

    /// <summary>Pink: plays a video first.</summary>
    public static UiRect VideoButton(string caption, Action? onClick = null) => Button(caption, Palette.Video, onClick, Art.Video);

    /// <summary>Gold: costs coins.</summary>
    public static UiRect CoinButton(string caption, Action? onClick = null) => Button(caption, Palette.Coin, onClick, Art.Coin);

    public static UiRect Button(string caption, Color color, Action? onClick = null, Sprite? icon = null)
    {
        var face = icon is null
            ? Text(caption, TextSize.Button).Stretched(ButtonFace)
            : new UiRect("Face").Stretched(ButtonFace).With(new RowLayout { Spacing = 10, StretchesChildren = true })
                .Holding(Picture(icon, 112), Text(caption, TextSize.Button).Flexible());
        return BlankButton(caption, color, onClick).Holding(face);
    }

    /// <summary>A square button that shows an icon.</summary>
    public static UiRect IconButton(string name, Sprite icon, Action? onClick = null, Color? color = null) =>
        BlankButton(name, color ?? Palette.Plain, onClick).Sized(IconButtonSize)
            .Holding(Picture(icon).Stretched(new Padding(Left: 20, Bottom: 30, Right: 20, Top: 16)));

    /// <summary>A large icon that bursts out of its button, over a caption.</summary>
    public static UiRect TileButton(string caption, Sprite icon, Action? onClick = null, Color? color = null) =>
        BlankButton(caption, color ?? Palette.Plain, onClick).Sized(264, 236).Holding(
            Picture(icon, 180).Anchored(Anchor.Top, 0, -52),
            Text(caption, 46).Across(Anchor.Bottom, 60, y: 32, margin: 24));

    /// <summary>In the top left corner of the screen or of its top bar.</summary>
    public static UiRect BackButton(Action? onClick = null) =>
        IconButton("Back", Art.Back, onClick).Anchored(Anchor.TopLeft, Margin + IconButtonSize / 2, -TopBarHeight / 2 - 8)
            .Cancelling();

    /// <summary>On the top right corner of a dialog.</summary>
    public static UiRect CloseButton(Action? onClick = null) =>
        IconButton("Close", Art.Cross, onClick, Palette.Danger).Sized(132).Anchored(Anchor.TopRight, -26, -26).OutsideLayout()
            .Cancelling();

    /// <summary>At the left edge of its parent.</summary>
    public static UiRect PreviousButton(Action? onClick = null) =>
        IconButton("Previous", Art.ArrowLeft, onClick).Sized(IconButtonSize, 210).Anchored(Anchor.Left, Margin + IconButtonSize / 2);

    /// <summary>At the right edge of its parent.</summary>
    public static UiRect NextButton(Action? onClick = null) =>
        IconButton("Next", Art.ArrowRight, onClick).Sized(IconButtonSize, 210).Anchored(Anchor.Right, -Margin - IconButtonSize / 2);

    /// <summary>Bare words, for the choice that should not tempt.</summary>
    public static UiRect TextButton(string caption, Action? onClick = null) =>
        Text(caption).Named(caption).Sized(ButtonWidth, 110).Clickable(onClick);

    /// <summary>A button with nothing on it yet.</summary>
    public static UiRect BlankButton(string name, Color color, Action? onClick = null) =>
        Box(Art.Button, color).Named(name).Sized(ButtonWidth, ButtonHeight).Clickable(onClick)
            .Holding(Box(Art.Gloss, Color.White).Stretched());

    /// <summary>A named switch, of which the whole row is the button. It does not flip itself: give it an action that does.</summary>
    public static UiRect SwitchRow(string name, Sprite icon, out ToggleSetting toggle)
    {
        var row = Well().Named(name).Sized(980, 190).Clickable().Holding(
            Picture(icon, 130).Anchored(Anchor.Left, 100),
            Text(name, TextSize.Button).Aligned(Anchor.Left).Sized(480, 90).Docked(Anchor.Left, 190),
            Switch(Palette.Muted, knobX: -54).Exposing(out Picture off),
            Switch(Palette.Go, knobX: 54).Exposing(out Picture on));
        toggle = row.Add(new ToggleSetting { knobOn = on, knobOff = off });
        return row;
    }

    static UiRect Switch(Color color, float knobX) =>
        Pill(color).Sized(220, 110).Docked(Anchor.Right, -40).Holding(Box(Art.Knob, Color.White).At(knobX, 0));
}
