namespace Mirrowfen.Game.Tests.Interface.Upgrades;

/// <summary>A started game with an overlay canvas of its own, on which upgrade buttons are placed and clicked.</summary>
sealed class UpgradeStage : IDisposable
{
    public UpgradeStage(string? dataFolder = null)
    {
        Game = TestGame.Start(dataFolder);
        Canvas = Game.World.Scenes.Active.Add(new SceneObject("Canvas", rect: true).With(new Canvas { SortingOrder = 100 }));
        Game.Step();
    }

    public TestGame Game { get; }

    public SceneObject Canvas { get; }

    public SoundManager Sound => SoundManager.Instance ?? throw new InvalidOperationException("The scene has no sound manager.");

    /// <summary>Places a pressable button that buys through the upgrade button, as the scenes wire it.</summary>
    public SceneObject Place(Component provider, Action onClick, float x = 0)
    {
        var item = new SceneObject(provider.GetType().Name, rect: true);
        item.Rect.SizeDelta = new Vector2(300, 120);
        item.Rect.AnchoredPosition = new Vector2(x, 0);
        item.Add(new Image());
        item.Add(new RippleButton { playSound = false, onClick = [onClick] });
        item.Add(provider);
        item.Transform.SetParent(Canvas.Transform, false);
        Game.Step();
        return item;
    }

    public SceneObject Place(UpgradeButton button, float x = 0) => Place(button, button.OnClicked, x);

    public void Click(SceneObject item) => Pointer.Click(Game.World, item);

    public void Dispose() => Game.Dispose();
}
