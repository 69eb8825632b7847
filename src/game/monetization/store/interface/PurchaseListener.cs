/*
 * While enabled, turns each PurchaseSuccess event into a call of the authored handlers, looking
 * the product up by its exact id.
 */
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Runs its authored handlers with the catalogue product of each successful purchase.</summary>
public sealed partial class PurchaseListener : Component
{
    public PurchaseEvent? onPurchased;

    readonly EventDispatcher.Handler onSuccess;

    public PurchaseListener() => onSuccess = OnPurchaseSuccess;

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, onSuccess, 0);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventType.PurchaseSuccess, onSuccess);

    /// <summary>
    /// A payload that is not a string, or an id the catalogue lacks, still runs the handlers, with
    /// null.
    /// </summary>
    void OnPurchaseSuccess(EventType key, object? data) =>
        onPurchased?.Invoke(data is string id ? Inventory.Instance.Find(id) : null);
}
