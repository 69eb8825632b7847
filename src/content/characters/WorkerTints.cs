namespace Mirrowfen.Content;

/// <summary>The pulses that tint a worker's shirt while a power-up runs, from white to the power-up's colour and back.</summary>
static class WorkerTints
{
    /// <summary>Rounds of the pulse a second.</summary>
    public const float ColorSpeed = 1.6f;

    public static readonly Gradient Speed = Pulse("#5fe6f2");

    public static readonly Gradient Power = new(
        new GradientKey(0, Color.White), new GradientKey(0.5f, Color.Hex("#ffa04a")), new GradientKey(1, Color.Hex("#ff5a3c")));

    public static readonly Gradient SpeedAndPower = Pulse("#b47cf0");

    static Gradient Pulse(string hex) => Gradient.Between(Color.White, Color.Hex(hex));
}
