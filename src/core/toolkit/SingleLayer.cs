namespace vurn;

/// <summary>One layer chosen from 1 to 31; 0, the default layer, stands for none chosen.</summary>
public class SingleLayer
{
    public int layerIndex;

    /// <summary>Accepts only 1 to 31 and keeps the old index otherwise.</summary>
    public int LayerIndex
    {
        get => layerIndex;
        set
        {
            if (value is >= 1 and <= 31) layerIndex = value;
        }
    }

    public static SingleLayer From(int layerIndex) => new() { LayerIndex = layerIndex };
}
