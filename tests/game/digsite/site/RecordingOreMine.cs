namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>A chest mine that notes its set-up in the village's journal.</summary>
sealed class RecordingOreMine : ConstructionSub, IConstructionOreMine
{
    public void Setup() => ((RecordingVillage)construction!.village!).Journal.Add("mine setup");
}
