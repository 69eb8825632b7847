namespace Mirrowfen.Engine;

/// <summary>Marks a static method without arguments that every world runs once, at the given moment of its start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartHookAttribute(StartMoment moment) : Attribute
{
    public StartMoment Moment { get; } = moment;
}
