/*
 * Builds an EditorDialog by hand on a running game's screen and checks that it offers only the
 * labelled buttons and answers once. Place wires three buttons to the dialog's OnClicked; the
 * answer then appears in the game's log as a native message, which the test reads.
 */
namespace Mirrowfen.Game.Tests.Devtools.Doubles;

public sealed class EditorDialogTests
{
    /// <summary>A dialog double on the game's screen: a panel with three labelled buttons that answer their index.</summary>
    static EditorDialog Place(TestGame game)
    {
        var dialog = new EditorDialog { image = new Image() };
        // The number serves as both answer and position: 0, 1 and 2 land at -300, 0 and 300 and
        // answer "0", "1" and "2".
        SceneObject Choice(string name, float x)
        {
            // The label ignores pointer hits so that a press on it reaches the button beneath.
            var label = new SceneObject("Label", rect: true).With(new Text { RaycastTarget = false });
            var index = x.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return Kit.Button(name, Kit.Sprite(game.World, "Test Face", Kit.ButtonSvg("#fff", "#999"), new Vector4(30)),
                    Kit.Buy, () => dialog.OnClicked(index))
                .Place(new Vector2(0.5f, 0.5f), new Vector2(200, 120), new Vector2(x * 300 - 300, 0)).Children(label);
        }
        var ok = Choice("Ok", 0);
        var cancel = Choice("Cancel", 1);
        var more = Choice("More", 2);
        dialog.ok = ok.GetInChildren<Text>();
        dialog.cancel = cancel.GetInChildren<Text>();
        dialog.more = more.GetInChildren<Text>();
        dialog.dialog = new SceneObject("Panel", rect: true).Fill().Children(ok, cancel, more);
        var root = new SceneObject("Dialogs", rect: true).With(new Canvas { SortingOrder = short.MaxValue - 2 }).Children(
            new SceneObject("Dialog", rect: true).Fill().With(dialog, dialog.image).Children(dialog.dialog));
        game.World.Scenes.Active.Add(root);
        // One frame lets the dialog start and hide its panel, the state the test expects first.
        game.Step();
        return dialog;
    }

    [Fact]
    public void A_dialog_with_only_ok_shows_one_button_and_its_press_answers_once_as_the_device_does()
    {
        using var game = TestGame.Start();
        var dialog = Place(game);
        Assert.False(dialog.dialog!.ActiveSelf);
        Assert.False(dialog.image!.Enabled);

        // An empty label and a null label both mean no button, so only Ok remains.
        dialog.Show("Notice", "Not enough diamond", "OK", "", null);
        game.Step();
        Assert.True(dialog.dialog.ActiveSelf);
        // The dialog holds only the texts; each button is the parent of its label.
        var buttons = new[] { dialog.ok!, dialog.cancel!, dialog.more! }.Select(t => t.Object.Parent!);
        Assert.Equal([true, false, false], buttons.Select(b => b.ActiveSelf));

        Pointer.Click(game.World, dialog.ok!.Object.Parent!);
        // The dialog has already closed, so this second answer must add no message to the log.
        dialog.OnClicked("0");
        Assert.False(dialog.dialog.ActiveSelf);
        Assert.Single(game.Lines, l => l.Message == "OnNativeMessage(dialog:0)");
    }
}
