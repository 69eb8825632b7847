namespace Mirrowfen.Game;

/// <summary>Offers authored literal values to binders: numbers, a truth, vectors, masked numbers, a text and a letter.</summary>
public sealed class PrimitiveDataProvider : SceneDataProvider
{
    public int anInt;
    public float aFloat;
    public double aDouble;
    public bool aBool;
    public Vector2 vector2;
    public Vector3 vector3;
    public Vector4 vector4;
    public SecuredInt securedInt = 0;
    public SecuredLong securedLong = 0;
    public SecuredDouble securedDouble = 0;
    public string aString = "";
    public char aChar;

    public override Type GetDataType() => GetType();

    public override object GetData() => this;

    /// <summary>Refreshes every binder on the provider, after its values were changed.</summary>
    public void TriggerChanged() => Raise(DataBinder.FlagAll, this);
}
