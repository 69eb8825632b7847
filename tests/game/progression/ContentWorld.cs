using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Progression;

/// <summary>Test worlds that read the game's authored data.</summary>
static class ContentWorld
{
    /// <summary>A strict world whose assets come from the content's data files.</summary>
    public static TestWorld Start()
    {
        var world = new TestWorld();
        world.World.Assets.AddSource(new JsonAssetSource());
        return world;
    }

    /// <summary>A strict world with the content's data and the global parameters built.</summary>
    public static TestWorld WithParameters()
    {
        var world = Start();
        Parameters.InitializeInstance();
        return world;
    }

    public static IParameter Node(string name) => Parameters.Instance![name]!;

    public static string[] Errors(this TestWorld world) =>
        [.. world.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.ToString())];
}
