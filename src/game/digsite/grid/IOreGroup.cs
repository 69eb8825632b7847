namespace Mirrowfen.Game;

/// <summary>A hidden chest as its blocks see it: told when one of its blocks is dug out or removed in bulk.</summary>
public interface IOreGroup
{
    void DoDestroy(Vector3Int coords);

    void ForceDestroy();
}
