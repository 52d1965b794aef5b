/*
 * Asks IAPManager to restore purchases on a click, then queues an alert with the outcome and runs
 * the matching callback without waiting for the player to close that alert.
 */
namespace Nopa;

/// <summary>Restores earlier purchases. It shows only where a scene forces it to.</summary>
public sealed class ButtonRestore : Component
{
    public bool forceEnabled;
    public Action? onRestoreSuccess;
    public Action? onRestoreFailed;

    public void OnClick() => IAPManager.Instance.Restore(success =>
    {
        StoreNotice.Show(
            StoreNotice.Restore,
            success ? ("restore_success", "Transactions restored successfully!") : ("restore_failed", "Failed to restore transactions"));
        (success ? onRestoreSuccess : onRestoreFailed)?.Invoke();
    });

    /// <summary>
    /// Activating the node while forceEnabled is false switches it off again.
    /// </summary>
    protected override void OnActivated() => Node.Active = forceEnabled;
}
