namespace Mirrowfen.Game;

/// <summary>
/// A purchase sheet without a store: it names the product being bought, or lists the products a restore would bring
/// back, and its Buy and Cancel buttons report the outcome once, then close the sheet.
/// </summary>
public sealed class EditorStore : Component
{
    public FadeGroup? canvasGroup;
    public Text? message;

    /// <summary>The label of the button that answers yes: "Buy", or "Restore" for a restore.</summary>
    public Text? successLabel;
    public Image? background;
    public float fadeDuration = 0.2f;

    /// <summary>The product being bought.</summary>
    public string pid = "";

    /// <summary>True for a purchase, false for a restore.</summary>
    public bool purchasing;

    /// <summary>The list area of a restore.</summary>
    public SceneObject? iapContainer;

    /// <summary>The recipe of one product's row: a toggle with a label.</summary>
    public Template? iapItem;

    Action<string, bool>? outcome;

    /// <summary>Opens the sheet for a product; the outcome hears the product and whether it was bought.</summary>
    public void Purchase(string pid, Action<string, bool>? outcome = null)
    {
        Open(outcome);
        purchasing = true;
        this.pid = pid;
        iapContainer?.SetActive(false);
        if (message is not null) message.Content = "You are purchasing " + pid;
        if (successLabel is not null) successLabel.Content = "Buy";
    }

    /// <summary>Opens the sheet over the products that a restore would bring back; the outcome hears each checked one.</summary>
    public void Restore(Action<string, bool>? outcome = null)
    {
        Open(outcome);
        purchasing = false;
        pid = "";
        iapContainer?.SetActive(true);
        var catalogue = World.Current.Assets.Load<Inventory>(Inventory.Path);
        ShowIaps(catalogue?.Products.Where(p => p.Type == ProductType.NonConsumable).Select(p => p.id) ?? []);
        if (message is not null) message.Content = "You are restoring purchases";
        if (successLabel is not null) successLabel.Content = "Restore";
    }

    /// <summary>Lists one unchecked row per product id, in place of the rows before.</summary>
    public void ShowIaps(IEnumerable<string> ids)
    {
        if (iapContainer is null || iapItem is null) return;
        for (var i = iapContainer.Transform.ChildCount - 1; i >= 0; i--) iapContainer.Transform.GetChild(i).Object.DestroyNow();
        foreach (var id in ids)
        {
            var row = iapItem.Instantiate(iapContainer.Transform);
            row.SetActive(true);
            row.Get<Toggle>()?.SetWithoutNotify(false);
            if (row.GetInChildren<Text>(includeInactive: true) is { } label) label.Content = id;
        }
    }

    /// <summary>The labels of the rows that are checked.</summary>
    public List<string> GetCheckedIaps()
    {
        var rows = new List<Toggle>();
        iapContainer?.GetAllInChildren(rows);
        return [.. rows.Where(r => r.IsOn).Select(r => r.GetInChildren<Text>(includeInactive: true)?.Content ?? "")];
    }

    /// <summary>The Buy button: the product is bought, or the checked products are restored.</summary>
    public void OnClickSuccess() => Report(true);

    /// <summary>The Cancel button: nothing is bought.</summary>
    public void OnClickFail() => Report(false);

    public void Success() => OnClickSuccess();

    public void Fail() => OnClickFail();

    void Open(Action<string, bool>? heard)
    {
        outcome = heard;
        Object.SetActive(true);
        StopAllRoutines();
        StartRoutine(DoubleFade.In(canvasGroup, fadeDuration));
    }

    void Report(bool success)
    {
        if (outcome is not { } heard) return;
        outcome = null;
        var ids = purchasing ? [pid] : GetCheckedIaps();
        StopAllRoutines();
        Object.SetActive(false);
        foreach (var id in ids) heard(id, success);
    }
}
