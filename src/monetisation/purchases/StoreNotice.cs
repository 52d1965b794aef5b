namespace Nopa;

/// <summary>The alerts about purchases. Each text is an id to localise, and the English to use without a language table.</summary>
static class StoreNotice
{
    public static (string, string) Purchase => ("purchase", "Purchase");
    public static (string, string) Restore => ("restore", "Restore");

    public static void Show((string Id, string English) title, (string Id, string English) message) => Outside.Cards.Alert(
        Localization.GetTextOr(title.Id, title.English),
        Localization.GetTextOr(message.Id, message.English),
        Localization.GetTextOr("ok", "Ok"));
}
