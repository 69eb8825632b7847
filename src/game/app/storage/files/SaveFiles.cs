namespace Mirrowfen.Game;

/// <summary>The file operations that storages made in this game use: the disk, unless a test puts others in.</summary>
public static class SaveFiles
{
    static readonly PerWorld<ISaveFiles> current = new(() => new DiskFiles());

    public static ISaveFiles Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}
