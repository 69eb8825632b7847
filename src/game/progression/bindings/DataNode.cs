using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>One step of a <see cref="Binder{T}"/> path: a public field of a type, else its public property.</summary>
public sealed partial class DataNode
{
    public Kind type;
    public FieldInfo? fieldInfo;
    public PropertyInfo? propertyInfo;

    public DataNode(Type owner, string name)
    {
        fieldInfo = owner.GetField(name);
        if (fieldInfo is not null)
        {
            type = Kind.FIELD;
            return;
        }
        propertyInfo = owner.GetProperty(name)
            ?? throw new ArgumentException($"Cannot find field or property named \"{name}\" of type {owner.Name}");
        type = Kind.PROPERTY;
    }

    /// <summary>The field's or property's type.</summary>
    public Type NodeType() => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;

    /// <summary>Sets the member on the target to the value, or to the value's invariant text when asked.</summary>
    public void SetValue(object? target, object? value, bool asString)
    {
        var written = asString ? System.Convert.ToString(value, CultureInfo.InvariantCulture) : value;
        if (fieldInfo is not null) fieldInfo.SetValue(target, written);
        else propertyInfo!.SetValue(target, written);
    }

    public object? GetValue(object? target) =>
        fieldInfo is not null ? fieldInfo.GetValue(target) : propertyInfo!.GetValue(target);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[DataNode: kind = {0}, type = {1}]", type, NodeType());
}
