/*
 * Turns the member that Init resolved into delegates, built as expression trees, so that reads,
 * writes and copies run without reflection. ReadExpression and WriteExpression give the pieces,
 * and the Compile methods and CopyInto join them into lambdas, which CompiledAccessors keeps for
 * other wrappers of the same member. The member, arity and IsStatic must be set first, since the
 * trees are shaped by them. None as a result means that the access cannot be compiled: a typed
 * write then falls back to the boxed one, and a boxed write to reflection.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    public sealed partial class Wrapper
    {
        // The conversions that C# makes without a cast between numbers; others would lose digits or signs.
        static readonly Dictionary<TypeCode, TypeCode[]> widening = new()
        {
            [TypeCode.SByte] = [TypeCode.Int16, TypeCode.Int32, TypeCode.Int64, TypeCode.Single, TypeCode.Double,
                TypeCode.Decimal],
            [TypeCode.Byte] = [TypeCode.Int16, TypeCode.UInt16, TypeCode.Int32, TypeCode.UInt32, TypeCode.Int64, TypeCode.UInt64,
                TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.Int16] = [TypeCode.Int32, TypeCode.Int64, TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.UInt16] = [TypeCode.Int32, TypeCode.UInt32, TypeCode.Int64, TypeCode.UInt64, TypeCode.Single,
                TypeCode.Double, TypeCode.Decimal],
            [TypeCode.Char] = [TypeCode.UInt16, TypeCode.Int32, TypeCode.UInt32, TypeCode.Int64, TypeCode.UInt64,
                TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.Int32] = [TypeCode.Int64, TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.UInt32] = [TypeCode.Int64, TypeCode.UInt64, TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.Int64] = [TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.UInt64] = [TypeCode.Single, TypeCode.Double, TypeCode.Decimal],
            [TypeCode.Single] = [TypeCode.Double],
        };

        /// <summary>
        /// Find climbs the base types, so this can be a base of the target's own type; holders are
        /// cast to it.
        /// </summary>
        Type? Declaring => ((MemberInfo?)fieldInfo ?? (MemberInfo?)propertyInfo ?? methodInfo)?.DeclaringType;

        /// <summary>The type a write takes: a writable field's or property's, or the one argument's.</summary>
        Type? WritableType
        {
            get
            {
                // An instance member of a value type gives none, which sends SetValue to
                // WriteByReflection. An unresolved member has no declaring type and ends here too.
                if (!IsStatic && Declaring is not { IsValueType: false }) return null;
                if (fieldInfo is not null)
                    return fieldInfo is { IsInitOnly: false, IsLiteral: false } ? fieldInfo.FieldType : null;
                if (propertyInfo is not null)
                {
                    // An indexer would need index arguments, which a write by name does not have.
                    var plain = propertyInfo.CanWrite && propertyInfo.GetIndexParameters().Length == 0;
                    return plain ? propertyInfo.PropertyType : null;
                }
                // An open generic method cannot be called, and a by-reference argument is not a
                // plain value, so both are refused.
                if (methodInfo is { ContainsGenericParameters: false } && arity == 1
                    && methodInfo.GetParameters()[0].ParameterType is { IsByRef: false } argument)
                    return argument;
                return null;
            }
        }

        /// <summary>The member's typed value read from an object expression; none when it cannot be read so.</summary>
        internal Expression? ReadExpression(Expression holder)
        {
            var instance = Instance(holder);
            if (fieldInfo is not null) return Expression.Field(instance, fieldInfo);
            if (propertyInfo is { CanRead: true } && propertyInfo.GetIndexParameters().Length == 0)
                return Expression.Property(instance, propertyInfo);
            // A void method has no value to give, so it is left out here; CompileRead adds the
            // call itself.
            if (methodInfo is { ContainsGenericParameters: false } && arity == 0 && methodInfo.ReturnType != typeof(void))
                return Expression.Call(instance, methodInfo);
            return null;
        }

        /// <summary>
        /// Writes a typed value expression into the member of an object expression; none when the member cannot be
        /// written or would need a conversion that C# only makes with a cast, or any conversion when it may not widen.
        /// </summary>
        internal Expression? WriteExpression(Expression holder, Expression value, bool widen = true)
        {
            if (WritableType is not { } type) return null;
            // An int source and a long member pass when widening and get a Convert node; without
            // widening they give none. An int into an object member passes either way, as a boxed
            // value.
            if (widen ? !Implicit(value.Type, type) : !type.IsAssignableFrom(value.Type)) return null;
            return Store(Instance(holder), value.Type == type ? value : Expression.Convert(value, type));
        }

        /// <summary>The field, property or method that was found; none when unresolved.</summary>
        MemberInfo? Info => (MemberInfo?)fieldInfo ?? (MemberInfo?)propertyInfo ?? methodInfo;

        /// <summary>
        /// The compiled copy from this member of one object into the target's member of another; none when it cannot be.
        /// A plain copy widens numbers as C# does. A copy that stands for a conversion takes only a target that holds
        /// the value's own type, as the converted value, written through an object, would be taken.
        /// </summary>
        internal Action<object?, object?>? CopyInto(Wrapper target, Copying copying = Copying.Plain)
        {
            if (Info is not { } info || target.Info is not { } other) return null;
            var kind = copying switch
            {
                Copying.AsItIs => CompiledAccessors.Kind.CopyAsItIs,
                Copying.Negated => CompiledAccessors.Kind.NegatedCopy,
                _ => CompiledAccessors.Kind.Copy,
            };
            // The kind is part of the key, so the three copies of one pair of members stay apart.
            // A none is cached as well, so a pair that cannot be copied is not tried again. The
            // delegate does not test its holders: a null one for an instance member throws.
            return CompiledAccessors.Get(kind, info, other, null, () =>
            {
                var holder = Expression.Parameter(typeof(object), "holder");
                var destination = Expression.Parameter(typeof(object), "destination");
                if (ReadExpression(holder) is not { } value) return null;
                if (copying == Copying.Negated)
                {
                    // Not on an int would flip its bits, turning 0 into -1, so only a bool goes
                    // on.
                    if (value.Type != typeof(bool)) return null;
                    value = Expression.Not(value);
                }
                if (target.WriteExpression(destination, value, widen: copying == Copying.Plain) is not { } store) return null;
                return Expression.Lambda<Action<object?, object?>>(store, holder, destination).Compile();
            });
        }

        Func<object?, object?>? CompileRead()
        {
            var holder = Expression.Parameter(typeof(object), "holder");
            var body = ReadExpression(holder);
            // Only a void method without arguments is left for this branch. The block calls it and
            // gives null, which lets Invoke run it through GetValue.
            if (body is null && methodInfo is { ContainsGenericParameters: false } && arity == 0)
                body = Expression.Block(Expression.Call(Instance(holder), methodInfo), Expression.Constant(null));
            return body is null
                ? null
                : Expression.Lambda<Func<object?, object?>>(Expression.Convert(body, typeof(object)), holder).Compile();
        }

        /// <summary>A write of any object: none writes the type's default, a value of another type is refused.</summary>
        Func<object?, object?, bool>? CompileWrite()
        {
            if (WritableType is not { } type) return null;
            var holder = Expression.Parameter(typeof(object), "holder");
            var value = Expression.Parameter(typeof(object), "value");
            var instance = Instance(holder);
            // Null is tested first because TypeIs is false for it; an int member then gets 0. The
            // type test does not widen: a boxed int 5 for a long member gives false, and SetValue
            // reports the mismatch.
            var body = Expression.Condition(
                Expression.Equal(value, Expression.Constant(null)),
                Expression.Block(Store(instance, Expression.Default(type)), Expression.Constant(true)),
                Expression.Condition(
                    Expression.TypeIs(value, type),
                    Expression.Block(Store(instance, Expression.Convert(value, type)), Expression.Constant(true)),
                    Expression.Constant(false)));
            return Expression.Lambda<Func<object?, object?, bool>>(body, holder, value).Compile();
        }

        Action<object?, T>? TypedWrite<T>()
        {
            // One slot remembers the last T, even when its result was none. Another T replaces it
            // and asks the shared cache, which compiles only what it has not met.
            if (typedFor == typeof(T)) return typedWrite as Action<object?, T>;
            typedFor = typeof(T);
            typedWrite = Info is { } info ? CompiledAccessors.Get(CompiledAccessors.Kind.TypedWrite, info, null, typeof(T), CompileTypedWrite<T>) : null;
            return typedWrite as Action<object?, T>;
        }

        /// <summary>
        /// A float for an int member gives none here, and SetValue then tries the boxed write.
        /// </summary>
        Action<object?, T>? CompileTypedWrite<T>()
        {
            var holder = Expression.Parameter(typeof(object), "holder");
            var value = Expression.Parameter(typeof(T), "value");
            return WriteExpression(holder, value) is { } body
                ? Expression.Lambda<Action<object?, T>>(body, holder, value).Compile()
                : null;
        }

        Expression? Instance(Expression holder)
        {
            if (IsStatic || Declaring is not { } declaring) return null;
            // Unbox reaches the value inside the box without copying it, so a method called on it
            // acts on the held value.
            return declaring.IsValueType ? Expression.Unbox(holder, declaring) : Expression.Convert(holder, declaring);
        }

        /// <summary>
        /// Callers check WritableType first, so when there is no field or property, methodInfo is
        /// the one-argument method.
        /// </summary>
        Expression Store(Expression? instance, Expression value)
        {
            if (fieldInfo is not null) return Expression.Assign(Expression.Field(instance, fieldInfo), value);
            if (propertyInfo is not null) return Expression.Assign(Expression.Property(instance, propertyInfo), value);
            return Expression.Call(instance, methodInfo!, value);
        }

        static bool Implicit(Type from, Type to)
        {
            if (to.IsAssignableFrom(from)) return true;
            // An int fits a long? because it fits a long.
            if (Nullable.GetUnderlyingType(to) is { } underlying) return Implicit(from, underlying);
            // Enums are not primitive, so an enum does not widen to a number here.
            if (from.IsPrimitive && to.IsPrimitive)
                return widening.TryGetValue(Type.GetTypeCode(from), out var wider) && wider.Contains(Type.GetTypeCode(to));
            return HasImplicitOperator(from, to) || HasImplicitOperator(to, from);

            // Either type may declare the operator, and both its types must match exactly. An int
            // reaches decimal this way, since decimal is not primitive.
            bool HasImplicitOperator(Type owner, Type other) =>
                owner.GetMethods(BindingFlags.Public | BindingFlags.Static).Any(m =>
                    m.Name == "op_Implicit" && m.ReturnType == to && m.GetParameters() is [var p] && p.ParameterType == from);
        }
    }
}
