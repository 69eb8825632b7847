namespace Mirrowfen.Game.Tests.Interface.Binding;

/// <summary>A target whose members share names across kinds and visibilities, to show which one a name finds.</summary>
class Gauge
{
    public static int shared = 4;

    public string Level = "field";
    int hidden = 8;

    public static string Version => "v2";

    public string Total { get; set; } = "property";

    public string Count() => "method";

    public void Pick(int value) => hidden = value;

    public void Twice(int value) => hidden = value;

    public void Twice(string value) => hidden = value.Length;

    public int Peek() => hidden;
}

/// <summary>A gauge whose base's private field is found through it.</summary>
sealed class RoundGauge : Gauge
{
    public new string Total => "round";
}
