/*
 * Digs the last catalogued location with greatly raised parameters and checks that its building's
 * mesh starts with under half of its indices, has gained some half-way through, and ends complete.
 */
using Mirrowfen.Content;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class BuriedBuildingTests
{
    [Fact]
    public void A_buried_building_leaves_out_most_of_its_faces_and_shows_every_face_once_the_site_is_dug()
    {
        using var stage = new CampaignStage();
        var location = stage.Visit(CampaignStage.Places.Last());
        var all = new List<BuriedFaces>();
        stage.Current.Object.GetAllInChildren(all);
        var faces = all.Single(f => f.Object.Name == "Building");
        // Held for the whole test: the later checks read this same mesh object, so they see the
        // uncovering only if the mesh is changed in place.
        var shown = faces.Get<MeshRenderer>()!.Mesh!;
        var full = faces.full!;
        Assert.True(shown.IndexCount < full.IndexCount / 2, $"{shown.IndexCount} of {full.IndexCount} indices drawn buried");

        var parameters = Parameters.Instance!;
        parameters.MagicPower.Value = 1e9;
        parameters.MagicSpeed.Value = 3;
        parameters[Names.StaminaUpgrade]!.Value = 1e9;
        var drawn = shown.IndexCount;
        var half = stage.Grid.RemainBlocks.Count / 2;
        while (stage.Grid.RemainBlocks.Count > half) stage.Game.Step(0.5);
        // Strict at both ends: with 30 indices drawn buried and 90 in full, 31 to 89 pass.
        Assert.InRange(shown.IndexCount, drawn + 1, full.IndexCount - 1);

        for (var played = 0.0; !location.Completed && played < 2400; played += 0.5) stage.Game.Step(0.5);
        Assert.True(location.Completed);
        Assert.Equal(full.IndexCount, shown.IndexCount);
    }
}
