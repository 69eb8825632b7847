/*
 * Drives an input field through simulated clicks and key presses and checks what it accepts, when
 * it holds focus and when its edit ends. Make builds a fresh scene holding one field, and Type
 * feeds it keys and steps the scene far enough to take them. Each test must click the field before
 * typing, because an unfocused field ignores keys. The list filled from EndEdit shows both the
 * final text and how often an edit ended.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class InputFieldTests
{
    /// <summary>
    /// The field starts with "7", so a test can tell kept text from typed text. The caller owns the
    /// returned scene and must dispose it.
    /// </summary>
    static (InterfaceScene Scene, InputField Field, SceneObject Item, List<string> Ended) Make(InputContent content)
    {
        var scene = new InterfaceScene();
        var text = new Text();
        var field = new InputField { TextComponent = text, ContentType = content, Content = "7" };
        var item = scene.Add("Field", Vector2.Zero, new Vector2(400, 100), null, new Image(), field);
        item.Children(new SceneObject("Text", rect: true).With(text));
        var ended = new List<string>();
        field.EndEdit += ended.Add;
        return (scene, field, item, ended);
    }

    static void Type(InterfaceScene scene, params Key[] keys)
    {
        foreach (var key in keys)
        {
            scene.World.Input.Push(InputEvent.Press(key));
            scene.World.Input.Push(InputEvent.Release(key));
        }
        // One frame for each press and each release, plus one more: three keys give seven frames.
        scene.Step(2 * keys.Length + 1);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_its_content_allows_and_enter_ends_the_edit()
    {
        var (scene, field, item, ended) = Make(InputContent.Decimal);
        using var _ = scene;
        Type(scene, Key.Digit1);
        Assert.Equal("7", field.Content);

        scene.Click(scene.PixelOf(item));
        Assert.True(field.IsFocused);
        Assert.Equal("7|", field.TextComponent!.Content);
        // Backspace removes the "7", then "-1.2" builds up. The second point, the second minus and
        // the letter are refused, and the 5 completes "-1.25".
        Type(scene, Key.Backspace, Key.Minus, Key.Digit1, Key.Period, Key.Digit2, Key.Period, Key.Minus, Key.A, Key.Digit5);
        Assert.Equal("-1.25", field.Content);
        Type(scene, Key.Enter);

        Assert.False(field.IsFocused);
        Assert.Equal(["-1.25"], ended);
        Assert.Equal("-1.25", field.TextComponent.Content);
    }

    [Fact]
    public void A_whole_number_field_takes_no_point_and_a_press_elsewhere_ends_the_edit()
    {
        var (scene, field, item, ended) = Make(InputContent.Integer);
        using var _ = scene;
        scene.Click(scene.PixelOf(item));
        // The 4 and 2 are appended to the "7" while the point is dropped, giving "742".
        Type(scene, Key.Digit4, Key.Period, Key.Digit2);
        scene.Click(new Vector2(5, 5));
        Assert.Equal(["742"], ended);

        field.Interactable = false;
        scene.Click(scene.PixelOf(item));
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_focused_field_keeps_the_keys_from_everyone_else_through_the_frame_its_edit_ends()
    {
        var (scene, field, item, ended) = Make(InputContent.Decimal);
        using var _ = scene;
        var input = scene.World.Input;
        scene.Click(scene.PixelOf(item));
        Assert.Same(field, input.KeyboardOwner);

        input.Push(InputEvent.Press(Key.Back));
        scene.Step();
        Assert.False(field.IsFocused);
        Assert.Equal(["7"], ended);
        // The press that ended the edit stays hidden from other readers in that same frame, so one
        // key press cannot act twice.
        Assert.False(input.WasPressed(Key.Back));

        // The key has to be released before it can count as newly pressed. Two frames cover the
        // two events.
        input.Push(InputEvent.Release(Key.Back));
        input.Push(InputEvent.Press(Key.Back));
        scene.Step(2);
        Assert.Null(input.KeyboardOwner);
        Assert.True(input.WasPressed(Key.Back));
    }
}
