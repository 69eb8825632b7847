namespace Mirrowfen.Game;

public partial class DataBinder
{
    /// <summary>A member of a target object, named and resolved by its name.</summary>
    public class Member
    {
        public object? target;
        public string member = "";
        public Wrapper? wrapper;

        public virtual object? Target => target;

        /// <summary>The target's own, most derived type; none without a target.</summary>
        public virtual System.Type? TargetType => target?.GetType();

        public virtual bool IsValid => TargetType is not null && wrapper is { IsValid: true };

        /// <summary>Resolves the member on the target's type.</summary>
        public virtual void Init()
        {
            wrapper = new Wrapper();
            wrapper.Init(TargetType, member);
        }

        public object? GetValue() => wrapper?.GetValue(Target);

        public void SetValue(object? value) => wrapper?.SetValue(Target, value);

        public Member Clone()
        {
            var copy = new Member { target = target, member = member };
            copy.Init();
            return copy;
        }

        public override string ToString() => $"Target: {target}\n{wrapper})";
    }
}
