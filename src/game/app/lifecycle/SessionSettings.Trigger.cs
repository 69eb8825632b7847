namespace Mirrowfen.Game;

public static partial class SessionSettings
{
    /// <summary>A value that reads as given once, then inverted from then on.</summary>
    public sealed class Trigger(bool value)
    {
        public bool triggered;
        public bool value = value;

        public bool Use()
        {
            var first = value;
            if (!triggered)
            {
                triggered = true;
                value = !value;
            }
            return first;
        }
    }
}
