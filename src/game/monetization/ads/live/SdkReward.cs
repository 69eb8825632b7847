namespace Mirrowfen.Game;

/// <summary>A reward as the SDK pays it: the kind of reward the ad unit is set up with, and its amount.</summary>
public sealed record SdkReward(string Type, double Amount);
