namespace Mirrowfen.Game;

/// <summary>Marks a field or property that <see cref="AutoAssignFields"/> fills with a component found by scope.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AutoAssignAttribute(AutoAssignAttribute.Scope scope = AutoAssignAttribute.Scope.Children,
    bool ignoreNonNull = false) : Attribute
{
    /// <summary>Where the component is looked for.</summary>
    public enum Scope
    {
        /// <summary>The object and its children, inactive ones included.</summary>
        Children = 0,

        /// <summary>The object and its parents.</summary>
        Parent = 1,

        /// <summary>The loaded scenes.</summary>
        Global = 2,
    }

    public readonly Scope scope = scope;

    /// <summary>Leaves a reference that is already set.</summary>
    public readonly bool ignoreNonNull = ignoreNonNull;
}
