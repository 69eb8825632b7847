namespace Mirrowfen.Game;

/// <summary>
/// Keeps an interface panel clear of cut-outs and bars: sums the top and bottom insets of the pads whose device
/// conditions hold and moves or shrinks the panel by them, always from its first placement, whenever it is enabled and
/// whenever the screen changes.
/// </summary>
public sealed partial class Padinator : Component, IResolutionChangedHandler
{
    const float PointAnchorLimit = 0.0001f;

    /// <summary>The candidate insets; by default 85 units at the bottom of a notched screen.</summary>
    public List<Pad> pads = [new Pad { top = 0, bottom = 85, conditions = [new ConditionInfo { propertyName = "iPhoneX" }] }];

    Vector2? _originalPosition;
    Vector2? _originalOffsetMin;
    Vector2? _originalOffsetMax;
    Screen? watched;

    /// <summary>Places the rectangle for the device as it is now.</summary>
    public void Apply()
    {
        var rect = Object.Rect;
        if (IsPointAnchored(rect))
        {
            var position = _originalPosition ??= rect.AnchoredPosition;
            foreach (var pad in pads)
            {
                if (!pad.Accept()) continue;
                position.Y += pad.bottom - pad.top;
                Report(pad, Math.Abs(pad.bottom) + Math.Abs(pad.top));
            }
            rect.AnchoredPosition = position;
            return;
        }
        var min = _originalOffsetMin ??= rect.OffsetMin;
        var max = _originalOffsetMax ??= rect.OffsetMax;
        var bottom = 0f;
        foreach (var pad in pads)
        {
            if (!pad.Accept()) continue;
            bottom += pad.bottom;
            Report(pad, pad.bottom);
        }
        var top = 0f;
        foreach (var pad in pads)
        {
            if (!pad.Accept()) continue;
            top += pad.top;
            Report(pad, pad.top);
        }
        if ((int)(rect.AnchorMin.Y - rect.AnchorMax.Y) != 0)
        {
            // Stretched over the height: each edge comes in by its own inset.
            rect.OffsetMin = min with { Y = min.Y + bottom };
            rect.OffsetMax = max with { Y = max.Y - top };
        }
        else
        {
            // Anchored along one edge: the panel keeps its height and moves.
            rect.OffsetMin = min with { Y = min.Y + bottom - top };
            rect.OffsetMax = max with { Y = max.Y + bottom - top };
        }
    }

    /// <summary>Puts the first placement back.</summary>
    public void Restore()
    {
        var rect = Object.Rect;
        if (IsPointAnchored(rect))
        {
            rect.AnchoredPosition = _originalPosition ??= rect.AnchoredPosition;
            return;
        }
        var min = _originalOffsetMin ??= rect.OffsetMin;
        var max = _originalOffsetMax ??= rect.OffsetMax;
        rect.OffsetMin = min;
        rect.OffsetMax = max;
    }

    public void ApplyNewResolution() => Apply();

    /// <summary>Logs, as an error so that it stands out, the objects of every data provider in the loaded scenes.</summary>
    public void Haha()
    {
        var names = InterfaceHelper.FindObjects<IDataProvider>().OfType<Component>().Select(p => p.Object.Name);
        Log.ErrorFormat("Ha ha {0}", string.Join("\n", names));
    }

    protected override void OnEnable()
    {
        watched = World.Current.Screen;
        watched.Resized += ApplyNewResolution;
        Apply();
    }

    protected override void OnDisable()
    {
        if (watched is not null) watched.Resized -= ApplyNewResolution;
        watched = null;
    }

    static bool IsPointAnchored(RectTransform rect) =>
        Vector2.DistanceSquared(rect.AnchorMin, rect.AnchorMax) < PointAnchorLimit;

    void Report(Pad pad, float amount)
    {
        if ((int)amount == 0) return;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "<color=blue>{0}</color>",
            $"[{Object.Name}] Apply '{pad}'"));
    }
}
