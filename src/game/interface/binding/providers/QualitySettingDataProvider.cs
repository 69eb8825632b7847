namespace Mirrowfen.Game;

/// <summary>Offers the renderer's quality settings (<see cref="QualitySettings"/>) to binders.</summary>
public sealed class QualitySettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(QualitySettings);
}
