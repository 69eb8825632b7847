namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    public sealed partial class Wrapper
    {
        /// <summary>How a compiled copy carries a member's value into another member.</summary>
        internal enum Copying
        {
            /// <summary>As an assignment in C#: numbers widen.</summary>
            Plain,

            /// <summary>For a conversion that keeps the value as it is: the target must hold the value's type.</summary>
            AsItIs,

            /// <summary>A truth value negated, into a target that holds a truth value.</summary>
            Negated,
        }
    }
}
