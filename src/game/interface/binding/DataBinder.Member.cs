using System.Globalization;

namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>A named member of a target object, resolved by <see cref="Init"/>.</summary>
    public class Member
    {
        /// <summary>The authored target object.</summary>
        public object? target;

        /// <summary>The authored member name: a field, else a property, else a method.</summary>
        public string member = "";

        public Wrapper wrapper = new();

        public virtual object? Target => target;

        /// <summary>The target's own, most derived type; none without a target.</summary>
        public virtual Type? TargetType => target?.GetType();

        public virtual bool IsValid => TargetType is not null && wrapper.IsValid;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Target: {0}\n{1})", Target, wrapper);

        /// <summary>Resolves the member on the target's type with a new wrapper.</summary>
        public virtual void Init()
        {
            wrapper = new Wrapper();
            wrapper.Init(TargetType, member);
        }

        public object? GetValue() => wrapper.GetValue(Target);

        public void SetValue(object? value) => wrapper.SetValue(Target, value);

        /// <summary>Writes a typed value; a number the member can take as it is goes in without being boxed.</summary>
        public void SetValue<T>(T value) => wrapper.SetValue(Target, value);

        /// <summary>A member of the same kind, target and name, resolved afresh.</summary>
        public Member Clone()
        {
            var copy = (Member)MemberwiseClone();
            copy.member = new string(member);
            copy.Init();
            return copy;
        }
    }
}
