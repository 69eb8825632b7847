namespace vurn;

/// <summary>A component to try the inspector attributes on.</summary>
public sealed class SampleAttributes : Mirrowfen.Engine.Component
{
    [Information("Hit points of the sample", InformationType.Info, false)]
    public float hp;
}
