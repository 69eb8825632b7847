namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>Where a component lookup looks: on the object, on its descendants too, or on its ancestors.</summary>
    public enum GetDir
    {
        Self = 0,
        Child = 1,
        Parent = 2,
    }
}
