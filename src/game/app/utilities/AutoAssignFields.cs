/*
 * Uses reflection to fill those fields and properties of one component that carry
 * AutoAssignAttribute. OnCreated runs Assign, which walks the fields and then the properties; for
 * each marked member Keeps decides whether the present value stays, and otherwise Find searches
 * the marker's scope and the result is written. Assign is public, so the component can be set
 * later and the filling run again.
 */
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>Fills the marked fields and properties of a component with components found by each marker's scope.</summary>
public sealed class AutoAssignFields : Component
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The component whose marked members are filled.</summary>
    public Component? component;

    public void Assign()
    {
        if (component is null) return;
        var type = component.GetType();
        foreach (var field in type.GetFields(Members))
        {
            if (field.GetCustomAttribute<AutoAssignAttribute>() is not { } marker) continue;
            var target = field.IsStatic ? null : component;
            if (Keeps(marker, field.FieldType, field.GetValue(target))) continue;
            // Find gives null when nothing matches, and that null is written too, so a member that
            // Keeps does not hold loses its old value.
            field.SetValue(target, Find(component, field.FieldType, marker.scope));
        }
        foreach (var property in type.GetProperties(Members))
        {
            if (property.GetCustomAttribute<AutoAssignAttribute>() is not { } marker || !property.CanWrite) continue;
            var target = property.SetMethod!.IsStatic ? null : component;
            // A property without a getter cannot be checked first, so it is assigned on each run.
            if (property.CanRead && Keeps(marker, property.PropertyType, property.GetValue(target))) continue;
            property.SetValue(target, Find(component, property.PropertyType, marker.scope));
        }
    }

    protected override void OnCreated() => Assign();

    static bool Keeps(AutoAssignAttribute marker, Type type, object? value) =>
        marker.ignoreNonNull && value is not null && !type.IsValueType;

    static object? Find(Component from, Type type, AutoAssignAttribute.Scope scope)
    {
        var found = new List<Component>();
        switch (scope)
        {
            case AutoAssignAttribute.Scope.Global:
                World.Current.Scenes.FindAll(found);
                break;
            case AutoAssignAttribute.Scope.Parent:
                // The climb starts at the component's own object, so the nearest match is listed
                // first and wins.
                for (var o = from.Object; o is not null; o = o.Parent) o.GetAll(found);
                break;
            case AutoAssignAttribute.Scope.Children:
                from.Object.GetAllInChildren(found, includeInactive: true);
                break;
        }
        return found.FirstOrDefault(type.IsInstanceOfType);
    }
}
