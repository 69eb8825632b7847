using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The developer screens' controls in the kit's look: small buttons, dropdowns, text fields, switches and sliders.</summary>
public static class DevWidgets
{
    const float CaptionSize = 40;

    const string ChevronSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <path d="M12 22 L32 44 L52 22" fill="none" stroke="#33261f" stroke-width="10" stroke-linecap="round"
            stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>A kit button with its caption, filling the rectangle it is placed in.</summary>
    public static SceneObject Button(KitSprites kit, string name, string caption, Color color, Action onClick) =>
        Kit.Button(name, kit.Button, color, onClick)
            .Children(Kit.Caption("Caption", caption, CaptionSize, Kit.Shade(color, 0.55f), 5).Fill(16, 18, 16, 10));

    /// <summary>A paper box showing the chosen entry; a click opens the entries under it.</summary>
    public static SceneObject Dropdown(World world, KitSprites kit, string name)
    {
        var caption = Kit.Line("Caption", "", CaptionSize, FontWeight.Bold, Kit.Ink);
        caption.Fill(24, 16, 76, 10);
        var chevron = Kit.Icon("Chevron", Kit.Sprite(world, "Dev Chevron", ChevronSvg, Vector4.Zero))
            .Place(new Vector2(1, 0.5f), new Vector2(44, 44), new Vector2(-22, 4));
        var dropdown = new Dropdown
        {
            CaptionText = caption.Get<Text>(),
            NormalColor = Kit.Paper,
            PressedColor = Kit.Shade(Kit.Paper, 0.85f),
            DisabledColor = Kit.Unavailable,
            ItemSprite = kit.Button,
            ItemColor = Kit.Paper,
            ChosenColor = Kit.Gold,
            ItemTextColor = Kit.Ink,
            ItemHeight = 96,
            ItemFontSize = CaptionSize,
            ItemWeight = FontWeight.Bold,
        };
        return new SceneObject(name, rect: true)
            .With(new Image { Sprite = kit.Button, Type = ImageType.Sliced }, dropdown)
            .Children(caption, chevron);
    }

    /// <summary>A paper box of text that takes digits while it is focused.</summary>
    public static SceneObject Field(KitSprites kit, string name, InputContent content)
    {
        var text = Kit.Line("Text", "", CaptionSize, FontWeight.Bold, Kit.Ink);
        text.Fill(24, 16, 24, 10);
        var field = new InputField { TextComponent = text.Get<Text>(), ContentType = content, DisabledTint = Kit.Unavailable };
        return new SceneObject(name, rect: true)
            .With(new Image { Sprite = kit.Button, Type = ImageType.Sliced, Color = Color.White }, field)
            .Children(text);
    }

    /// <summary>A paper box that shows a green check mark while on.</summary>
    public static SceneObject Switch(World world, KitSprites kit, string name)
    {
        var check = Kit.Icon("Check", ScreenIcons.Check(world)).Fill(14, 16, 14, 8);
        var toggle = new Toggle
        {
            NormalColor = Kit.Paper,
            PressedColor = Kit.Shade(Kit.Paper, 0.85f),
            DisabledColor = Kit.Unavailable,
            Checkmark = check.Get<Image>(),
        };
        return new SceneObject(name, rect: true).With(new Image { Sprite = kit.Button, Type = ImageType.Sliced }, toggle)
            .Children(check);
    }

    /// <summary>A track with a gold fill and a round handle, from 0 to 1.</summary>
    public static SceneObject Slider(KitSprites kit, string name)
    {
        var fill = Kit.Panel("Fill", kit.Pill, Kit.Gold, blocksPointer: false);
        var handle = Kit.Panel("Handle", kit.Round, Color.White, blocksPointer: false);
        handle.Rect.SizeDelta = new Vector2(72, 72);
        var track = Kit.Panel(name, kit.Pill, Kit.Shade(Kit.Paper, 0.8f)).Children(fill, handle);
        fill.Rect.SizeDelta = Vector2.Zero;
        var slider = new Slider { Fill = fill.Rect, Handle = handle.Rect };
        return track.With(slider);
    }
}
