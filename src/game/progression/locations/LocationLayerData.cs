using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The authored depth layers of a location, one per row, the first for the highest row.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocationLayerData
{
    [JsonProperty(Required = Required.Always)] public LayerData[] layerDatas = [];

    public int Count => layerDatas.Length;

    /// <summary>The layer at the index clamped to the layers; a layer of zeros when there are none.</summary>
    public LayerData this[int i] =>
        layerDatas.Length == 0 ? new LayerData() : layerDatas[Math.Clamp(i, 0, layerDatas.Length - 1)];

    /// <summary>
    /// One image of every layer's texture stacked: the first layer on top, the last at the bottom, each at the left
    /// edge of an image as wide as the widest; none when no layer has a texture.
    /// </summary>
    public Texture? CreateTexture()
    {
        var textures = layerDatas.Select(l => l.texture).OfType<Texture>().ToList();
        var width = textures.Count == 0 ? 0 : textures.Max(t => t.Width);
        var height = textures.Sum(t => t.Height);
        Log.Info(width + " " + height);
        if (width == 0 || height == 0) return null;
        var stacked = Texture.Image("Layers", width, height);
        stacked.Filter = TextureFilter.Nearest;
        var top = 0;
        foreach (var texture in textures)
        {
            // A render target keeps its pixels on the graphics side; its rows stay clear.
            if (texture.Pixels is { } pixels)
            {
                for (var row = 0; row < texture.Height; row++)
                {
                    Array.Copy(pixels, row * texture.Width * 4, stacked.Pixels!, (top + row) * width * 4, texture.Width * 4);
                }
            }
            top += texture.Height;
        }
        stacked.MarkChanged();
        return stacked;
    }
}
