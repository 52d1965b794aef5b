namespace Tamblewick.Content;

/// <summary>Which canvas lies over which, from the back to the front.</summary>
public enum CanvasOrder
{
    /// <summary>Under everything else, so that the widgets of a match get the pointer first.</summary>
    Steering,

    Match,
    Menu,
    Result,

    /// <summary>The screens that the menu gives way to.</summary>
    Page,

    Popup,

    /// <summary>Any screen with a coin counter can open the shop over itself.</summary>
    Shop,

    Loading,

    /// <summary>The application's own announcements, such as a new rank.</summary>
    Announcement,

    Consent,
    FlyingCurrency,
    Fade,
    InputBlocker,

    /// <summary>Videos and alerts must answer while the game's input is blocked.</summary>
    Card,
}
