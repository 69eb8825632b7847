using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

/// <summary>A started game, with paths into the game screen's interface.</summary>
sealed class InterfaceStage : IDisposable
{
    public InterfaceStage()
    {
        Game = TestGame.Start();
    }

    public TestGame Game { get; }

    public Scene Scene => Game.World.Scenes.Active;

    public SceneObject Canvas => Scene.FindRoot(GameInterface.CanvasName)!;

    /// <summary>An object by its path under the interface canvas; fails the test when it is not there.</summary>
    public SceneObject this[string path] =>
        Canvas.Find(path) ?? throw new InvalidOperationException($"{GameInterface.CanvasName}/{path} is not there.");

    public string TextOf(string path) => this[path].Get<Text>()!.Content;

    /// <summary>Clicks the centre of the object through the real input path.</summary>
    public void Click(string path) => Pointer.Click(Game.World, this[path]);

    /// <summary>The game screen's popup of that type, open or not.</summary>
    public Popup Popup(Type type)
    {
        var popups = new List<Popup>();
        Scene.FindAll(popups, includeInactive: true);
        return popups.First(p => p.GetType() == type);
    }

    public void Dispose() => Game.Dispose();
}
