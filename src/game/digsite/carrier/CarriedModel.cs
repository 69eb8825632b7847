namespace Mirrowfen.Game;

/// <summary>One model a carrier can hold in its arms, and the kind of ornament it stands for.</summary>
public sealed partial class CarriedModel
{
    public SceneObject? model;

    public Type type;
}
