namespace OrvanExtra;

/// <summary>The right corner of a casual screen, showing the coin counter and the key counter each when switched on.</summary>
public sealed class CommonRightCorner : Component
{
    public SceneObject? coin;
    public SceneObject? keys;
    public bool keysOn = true;
    public bool coinsOn = true;

    public void Refresh()
    {
        coin?.SetActive(coinsOn);
        keys?.SetActive(keysOn);
    }

    protected override void OnEnable() => Refresh();
}
