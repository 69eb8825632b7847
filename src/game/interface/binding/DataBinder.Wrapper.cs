using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>
    /// One member of a type found by name, static or instance, public or not: a field, else a property, else a
    /// method (read with no argument, written with one). Found in <see cref="Init"/>, which also compiles its
    /// accessors, once for every wrapper of the same member, so that the binder's first refresh in play compiles none.
    /// </summary>
    public sealed partial class Wrapper
    {
        const BindingFlags Members = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;

        public PropertyInfo? propertyInfo;
        public FieldInfo? fieldInfo;
        public MethodInfo? methodInfo;

        /// <summary>The name that was looked up.</summary>
        public string member = "";

        Func<object?, object?>? read;
        Func<object?, object?, bool>? write;
        Delegate? typedWrite;
        Type? typedFor;
        int arity;

        /// <summary>The member belongs to the type, not to an instance.</summary>
        public bool IsStatic { get; private set; }

        public bool IsValid => fieldInfo is not null || propertyInfo is not null || methodInfo is not null;

        /// <summary>The field's type, the property's type or the method's return type; none when unresolved.</summary>
        public Type? ReturnType => fieldInfo?.FieldType ?? propertyInfo?.PropertyType ?? methodInfo?.ReturnType;

        /// <summary>Resolves the member on the type and gives its type.</summary>
        public Type? Init(Type? t, string? member)
        {
            propertyInfo = null;
            fieldInfo = null;
            methodInfo = null;
            read = null;
            write = null;
            typedWrite = null;
            typedFor = null;
            IsStatic = false;
            this.member = member ?? "";
            if (t is null || string.IsNullOrEmpty(member)) return null;
            Resolve(t, member);
            arity = methodInfo?.GetParameters().Length ?? 0;
            IsStatic = fieldInfo?.IsStatic
                ?? (propertyInfo?.GetMethod ?? propertyInfo?.SetMethod)?.IsStatic
                ?? methodInfo?.IsStatic
                ?? false;
            if (Info is { } info)
            {
                read = CompiledAccessors.Get(CompiledAccessors.Kind.Read, info, null, null, CompileRead);
                write = CompiledAccessors.Get(CompiledAccessors.Kind.Write, info, null, null, CompileWrite);
            }
            return ReturnType;
        }

        /// <summary>The member's value on the object; none for an instance member without an object.</summary>
        public object? GetValue(object? holder) => holder is null && !IsStatic ? null : read?.Invoke(holder);

        /// <summary>Sets the field or property, or calls the one-argument method with the value.</summary>
        public void SetValue(object? holder, object? value)
        {
            if (holder is null && !IsStatic) return;
            if (write is not { } compiled)
            {
                WriteByReflection(holder, value);
                return;
            }
            if (!compiled(holder, value)) ReportMismatch(value);
        }

        /// <summary>Writes a typed value; one the member takes as it is, or widened, goes in without being boxed.</summary>
        public void SetValue<T>(object? holder, T value)
        {
            if (holder is null && !IsStatic) return;
            if (TypedWrite<T>() is { } typed) typed(holder, value);
            else SetValue(holder, (object?)value);
        }

        /// <summary>Calls a resolved method that takes no argument; nothing otherwise.</summary>
        public void Invoke(object? holder)
        {
            if (methodInfo is not null && arity == 0) GetValue(holder);
        }

        public override string ToString()
        {
            MemberInfo? found = (MemberInfo?)fieldInfo ?? (MemberInfo?)propertyInfo ?? methodInfo;
            var kind = fieldInfo is not null ? "field"
                : propertyInfo is not null ? "property"
                : methodInfo is not null ? "method"
                : "";
            return string.Format(CultureInfo.InvariantCulture, "Member Name: {0}\n Member: {1} ({2}) ({3})",
                member, found?.Name ?? "", ReturnType, kind);
        }

        void Resolve(Type type, string name)
        {
            fieldInfo = Find(type, t => t.GetField(name, Members));
            if (fieldInfo is not null) return;
            try
            {
                propertyInfo = Find(type, t => t.GetProperty(name, Members));
                if (propertyInfo is null) methodInfo = Find(type, t => t.GetMethod(name, Members));
            }
            catch (AmbiguousMatchException e)
            {
                propertyInfo = null;
                methodInfo = null;
                Log.ErrorFormat("{0} / {1} / {2}", type, name, e.Message);
            }
        }

        /// <summary>The member of the type or, failing that, of its nearest base that has one.</summary>
        static T? Find<T>(Type type, Func<Type, T?> lookup) where T : class
        {
            for (Type? t = type; t is not null; t = t.BaseType)
            {
                if (lookup(t) is { } found) return found;
            }
            return null;
        }

        // Members of a value type are written into the boxed copy that the target holds; a compiled assignment
        // would write into a copy of that copy.
        void WriteByReflection(object? holder, object? value)
        {
            try
            {
                if (fieldInfo is { IsInitOnly: false, IsLiteral: false }) fieldInfo.SetValue(holder, value);
                else if (propertyInfo is { CanWrite: true }) propertyInfo.SetValue(holder, value);
                else if (methodInfo is not null && arity == 1) methodInfo.Invoke(holder, [value]);
            }
            catch (ArgumentException)
            {
                ReportMismatch(value);
            }
        }

        void ReportMismatch(object? value) =>
            Log.ErrorFormat("{0}.{1} cannot take a {2}", Declaring?.Name, member, value?.GetType().Name);
    }
}
