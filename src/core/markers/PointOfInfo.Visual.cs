namespace OrvanExtra;

public sealed partial class PointOfInfo
{
    /// <summary>The colours of a marker's label.</summary>
    public sealed class Visual
    {
        public Color textColor = Color.Black;
        public Color backgroundTint = Color.White;
    }
}
