namespace Mirrowfen.Game;

public sealed partial class Localizable
{
    /// <summary>One localized value and the member it is written into.</summary>
    public sealed class Target
    {
        public string key = "";
        public DataBinder.Member target = new();
        public DataConverter converter = new();

        /// <summary>The object of the component that owns this target, set when that component wakes.</summary>
        public SceneObject? gameObject;
    }
}
