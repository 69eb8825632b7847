using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Interface.SettingsPopups;

/// <summary>The whole game, with the game screen's interface at hand by path and clicked through the pointer.</summary>
sealed class ScreenGame : IDisposable
{
    public TestGame Game { get; } = TestGame.Start();

    public SceneObject Canvas => Game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!;

    public SceneObject this[string path] =>
        Canvas.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}.");

    public Popup? Current => Game.World.Scenes.FindFirst<PopupController>()!.Container.Current;

    public string TextOf(string path) => this[path].Get<Text>()!.Content;

    /// <summary>Clicks the element and plays on until a popup it opened has scaled in.</summary>
    public void Click(string path)
    {
        var element = this[path];
        Assert.True(element.ActiveInHierarchy, $"{path} is hidden");
        Pointer.Click(Game.World, element);
        Game.Step(0.5);
    }

    public void Restart() => Game.Restart();

    public void Dispose() => Game.Dispose();
}
