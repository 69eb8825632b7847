using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored depth layer: what a block of its rows costs to dig and pays.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LayerData
{
    /// <summary>The blocks' texture; the textures are not authored yet.</summary>
    public Texture? texture;

    [JsonProperty(Required = Required.Always)] public SecuredDouble blockHP;
    [JsonProperty(Required = Required.Always)] public SecuredDouble blockXP;
    [JsonProperty(Required = Required.Always)] public SecuredDouble blockGold;
}
