namespace OrvanExtra;

public static partial class GMGMeshBuilder
{
    /// <summary>A rectangle of cells of one height, its corner cells inclusive; y of both slots is the height.</summary>
    public sealed record Region(Vector3Int minSlot, Vector3Int maxSlot)
    {
        public int height => minSlot.Y;
    }
}
