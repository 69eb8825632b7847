namespace Mirrowfen.Game.Tests.Digsite.Grid;

/// <summary>A hidden chest that notes what its blocks tell it.</summary>
sealed class OreRecorder : IOreGroup
{
    public List<string> Calls { get; } = [];

    public void DoDestroy(Vector3Int coords) => Calls.Add($"dug {coords.X} {coords.Y} {coords.Z}");

    public void ForceDestroy() => Calls.Add("forced");
}
