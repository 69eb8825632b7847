namespace Mirrowfen.Game;

/// <summary>The authored list of shared templates; it holds nothing yet, and nothing reads it.</summary>
public sealed class PrefabResources
{
    public const string Path = "PrefabResources";

    static readonly PerWorld<PrefabResources> instance = new(() => World.Current.Assets.Require<PrefabResources>(Path));

    /// <summary>The asset, loaded from <see cref="Path"/> on first use and kept.</summary>
    public static PrefabResources Instance => instance.Value;
}
