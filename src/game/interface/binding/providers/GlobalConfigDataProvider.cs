namespace Mirrowfen.Game;

/// <summary>Offers the authored game-wide configuration to binders; it never announces a change.</summary>
public sealed class GlobalConfigDataProvider : SceneDataProvider
{
    public override Type GetDataType() => typeof(GlobalConfig);

    public override object GetData() => GlobalConfig.Instance;
}
