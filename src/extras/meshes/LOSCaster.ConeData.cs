namespace OrvanExtra;

public sealed partial class LOSCaster
{
    /// <summary>A view cone: its full opening in degrees and its reach in world units.</summary>
    [Serializable]
    public sealed class ConeData
    {
        public float angle = 30;
        public float distance = 8;

        /// <summary>The length of the arc at the cone's reach.</summary>
        public float arcLength => angle * distance * MathF.PI / 180;

        public ConeData Clone() => new() { angle = angle, distance = distance };
    }
}
