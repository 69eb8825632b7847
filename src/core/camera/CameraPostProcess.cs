namespace OrvanExtra;

/// <summary>
/// Passes its camera's image through an effect while <see cref="isOn"/> is set and an effect is given; otherwise the
/// image goes through unchanged.
/// </summary>
public sealed class CameraPostProcess : Component
{
    public bool isOn;
    public ImageFilter? material;
    CameraFilter? filter;

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();

    protected override void OnDisable()
    {
        if (filter is not null) filter.Enabled = false;
    }

    // The platform applies a camera's filter once the scene is drawn, so the effect rides on one kept in step here.
    void Apply()
    {
        filter ??= Get<CameraFilter>() ?? Object.Add(new CameraFilter());
        var on = isOn && material is not null;
        filter.Enabled = on;
        if (!on) return;
        filter.Kind = material!.Value.Kind;
        filter.Width = material.Value.Width;
    }
}
