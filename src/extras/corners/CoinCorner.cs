using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>A coin counter that counts up or down to a new total at a steady pace, never for longer than a moment.</summary>
public sealed class CoinCorner : Component
{
    /// <summary>The corner's rectangle, for the scene's layout; the counter does not read it.</summary>
    public RectTransform? rt;

    public TextSetter? coinText;

    /// <summary>Coins counted per second.</summary>
    public float runSpeed = 20;

    /// <summary>The longest a count takes, in seconds.</summary>
    public float maxRunTime = 1.5f;

    public float targetCoin;
    public float _displayCoin;

    /// <summary>The number shown, written rounded to the nearest whole coin, halves to even.</summary>
    public float DisplayCoin
    {
        get => _displayCoin;
        set
        {
            _displayCoin = value;
            coinText?.Set((int)MathF.Round(value, MidpointRounding.ToEven));
        }
    }

    public bool IsRunning => Tweens.IsTweening(this);

    /// <summary>Stops the count and shows the given total at once, or the stored coins without one.</summary>
    public void ResetValue(int? overrideValue = null)
    {
        Tweens.Kill(this);
        targetCoin = overrideValue ?? GamePrefs.Coin;
        DisplayCoin = targetCoin;
    }

    /// <summary>Moves the total by delta and counts the shown number to it.</summary>
    public void ShiftCoin(int delta)
    {
        targetCoin += delta;
        Run();
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    void Run()
    {
        Tweens.Kill(this);
        var gap = MathF.Abs(targetCoin - DisplayCoin);
        // No gap is no count, whatever the pace: 0 coins at a pace of 0 would otherwise last an undefined time.
        var duration = gap == 0 ? 0 : MathF.Min(maxRunTime, gap / runSpeed);
        Tweens.Value(DisplayCoin, targetCoin, duration, v => DisplayCoin = v).SetTarget(this);
    }
}
