namespace Mirrowfen.Game;

/// <summary>Marks a member field for authoring tools, with the return and argument types its picker offers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class MemberSelectorAttribute(Type returnType, Type parameterType, float labelWidth) : Attribute
{
    public Type ReturnType { get; } = returnType;

    public Type ParameterType { get; } = parameterType;

    public float LabelWidth { get; } = labelWidth;
}
