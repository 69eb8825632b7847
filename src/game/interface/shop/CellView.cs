using Vantric;
using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>The base of the shop's cells: a duration, a value and a price in diamonds, shown on the cell's texts.</summary>
public abstract class CellView : Component
{
    public Text? durationView;
    public Text? valueView;
    public Text? costView;

    /// <summary>The recipe the cell is built from, so that the shop can make one cell of this kind for each row.</summary>
    public Template? template;

    public float duration;
    public float value;
    public SecuredDouble cost;

    /// <summary>Keeps the three values and shows them.</summary>
    public virtual void Setup(float duration, float value, SecuredDouble cost)
    {
        this.duration = duration;
        this.value = value;
        this.cost = cost;
        UpdateView();
    }

    public abstract void UpdateView();

    /// <summary>Bound to the cell's button.</summary>
    public abstract void OnClick();

    /// <summary>Whole minutes followed by "min", or the seconds in their shortest form followed by "s".</summary>
    public static string FormatTime(float duration, CellTimeFormat format) => format == CellTimeFormat.Minutes
        ? ((int)(duration / 60)).ToString(CultureInfo.InvariantCulture) + "min"
        : duration.ToString(CultureInfo.InvariantCulture) + "s";

    /// <summary>A value in its shortest decimal form.</summary>
    public static string Shortest(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The system alert every refusal of the shop shows.</summary>
    public static void Notice(string message) => Utils.ShowSystemAlert("Notice", message, "OK", null, null, null);

    /// <summary>True when the player holds at least the price; otherwise the shortfall is told.</summary>
    public bool CanPay()
    {
        if (Settings.Diamond >= cost) return true;
        Notice("Not enough diamond");
        return false;
    }

    protected static void SetText(Text? view, string content)
    {
        if (view is not null) view.Content = content;
    }
}
