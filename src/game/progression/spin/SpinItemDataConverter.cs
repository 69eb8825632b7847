using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game;

/// <summary>Reads an authored wheel slot: one with an "increment" is the jackpot, any other a plain slot.</summary>
public sealed class SpinItemDataConverter : AuthoredRecordConverter<SpinItemData>
{
    const string IncrementField = "increment";

    protected override string Records => "Wheel slots";

    protected override JsonSerializationException NotAnObject(string place) => new($"'{place}' must be a wheel slot object.");

    protected override SpinItemData Read(JObject record, string place, Type objectType,
        Newtonsoft.Json.JsonSerializer serializer) =>
        Populated(record.ContainsKey(IncrementField) ? new SpinItemJackpotData() : new SpinItemData(), record, serializer);
}
