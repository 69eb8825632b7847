namespace vurn;

/// <summary>A message box drawn before or after the field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class InformationAttribute(string message, InformationType type, bool messageAfterProperty) : Attribute
{
    public string Message { get; } = message;

    public InformationType Type { get; } = type;

    public bool MessageAfterProperty { get; } = messageAfterProperty;
}
