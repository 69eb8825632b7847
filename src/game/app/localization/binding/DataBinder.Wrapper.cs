using System.Reflection;

namespace Mirrowfen.Game;

public partial class DataBinder
{
    /// <summary>One member of a type resolved by name: a field, else a property, else a method.</summary>
    public sealed class Wrapper
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

        public PropertyInfo? propertyInfo;
        public FieldInfo? fieldInfo;
        public MethodInfo? methodInfo;
        public string? member;

        public bool IsStatic { get; private set; }

        public bool IsValid => propertyInfo is not null || fieldInfo is not null || methodInfo is not null;

        public System.Type? ReturnType => fieldInfo?.FieldType ?? propertyInfo?.PropertyType ?? methodInfo?.ReturnType;

        /// <summary>Resolves the name on the type and returns the member's type, or none when nothing has that name.</summary>
        public System.Type? Init(System.Type? t, string? member)
        {
            propertyInfo = null;
            fieldInfo = null;
            methodInfo = null;
            this.member = member;
            IsStatic = false;
            if (t is null || string.IsNullOrEmpty(member)) return null;
            fieldInfo = t.GetField(member, Any);
            if (fieldInfo is null) propertyInfo = t.GetProperty(member, Any);
            if (fieldInfo is null && propertyInfo is null)
            {
                try
                {
                    methodInfo = t.GetMethod(member, Any);
                }
                catch (AmbiguousMatchException e)
                {
                    Log.ErrorFormat("{0} / {1} / {2}", t, member, e.Message);
                }
            }
            IsStatic = fieldInfo?.IsStatic ?? propertyInfo?.GetMethod?.IsStatic ?? methodInfo?.IsStatic ?? false;
            return ReturnType;
        }

        /// <summary>The member's value on the object: the field, the property or what the method returns.</summary>
        public object? GetValue(object? obj)
        {
            if (obj is null && !IsStatic) return null;
            return fieldInfo?.GetValue(obj)
                ?? propertyInfo?.GetValue(obj)
                ?? (methodInfo is { } method && method.GetParameters().Length == 0 ? method.Invoke(obj, null) : null);
        }

        /// <summary>Sets the field or the property, or calls the method with the value as its one argument.</summary>
        public void SetValue(object? obj, object? value)
        {
            if (obj is null && !IsStatic) return;
            if (fieldInfo is not null) fieldInfo.SetValue(obj, value);
            else if (propertyInfo is not null) propertyInfo.SetValue(obj, value);
            else if (methodInfo is not null && methodInfo.GetParameters().Length == 1) methodInfo.Invoke(obj, [value]);
        }

        /// <summary>Calls a resolved method that takes no arguments; nothing otherwise.</summary>
        public void Invoke(object? obj)
        {
            if (obj is null && !IsStatic) return;
            if (methodInfo is { } method && method.GetParameters().Length == 0) method.Invoke(obj, null);
        }

        public override string ToString()
        {
            var (resolved, kind) = fieldInfo is not null ? (fieldInfo, "field")
                : propertyInfo is not null ? (propertyInfo, "property")
                : ((MemberInfo?)methodInfo, methodInfo is null ? "none" : "method");
            return $"Member Name: {member}\n Member: {resolved?.Name} ({ReturnType}) ({kind})";
        }
    }
}
