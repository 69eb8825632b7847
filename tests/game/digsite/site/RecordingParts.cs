namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>An ornament that notes, in the village's journal, how many level objects the site had at each call.</summary>
sealed class RecordingOrnament : ConstructionSub, IConstructionOrnament
{
    public string name = "ornament";

    List<string> Journal => ((RecordingVillage)construction!.village!).Journal;

    int Levels => construction!.site!.layersParent!.ChildCount;

    public void Setup() => Journal.Add($"{name} setup, levels {Levels}");

    public void RestoreData() => Journal.Add($"{name} restore, levels {Levels}");
}
