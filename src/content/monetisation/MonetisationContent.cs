using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The monetisation controller's node, and the texts of its alerts.</summary>
static class MonetisationContent
{
    public static Localization Texts { get; } = new(new Localization.Language(
        "English",
        new("purchase", "Purchase"),
        new("thank_you_iap", "Thank you for the purchase!"),
        new("purchase_failed", "Purchase failed... Please try again later!"),
        new("ok", "Ok"),
        new("restore", "Restore"),
        new("restore_success", "Transactions restored successfully!"),
        new("restore_failed", "Failed to restore transactions"),
        new("loading_ellipsis", "Loading...")));

    /// <summary>The controller on a node of its own, for the first scene to bind and to hold.</summary>
    public static NopaController Controller() =>
        new Node("Monetisation")
            .Holding(Kit.Canvas(CanvasOrder.InputBlocker).Named("Input blocker").With(new Touchable()))
            .Add(new NopaController
            {
                securePrefsKey = Outside.Settings.SecurePrefsKey,
                securePrefsSerializeKey = Outside.Settings.SecurePrefsSerializeKey,
            });
}
