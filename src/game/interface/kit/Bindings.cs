using Vantric;

namespace Mirrowfen.Game;

/// <summary>The kit's short ways of wiring a screen: a member bound to a provider's data, a refresh on a game event.</summary>
public static class Bindings
{
    /// <summary>
    /// Adds a binder to the holder that writes the value at a path of the provider's data (names joined by dots) into
    /// a member of the target: a field, a property, or a method that takes the value.
    /// </summary>
    public static DataBinder Bind(this SceneObject holder, object provider, string path, object target, string member,
        DataConverter.Type convert = DataConverter.Type.None, string format = "{0}")
    {
        var binder = new DataBinder
        {
            provider = provider,
            flag = DataBinder.FlagAll,
            targets =
            [
                new DataBinder.BindingTarget
                {
                    paths = path.Split('.'),
                    target = new DataBinder.Member { target = target, member = member },
                    converter = new DataConverter { type = convert, format = format },
                },
            ],
        };
        holder.Add(binder);
        return binder;
    }

    /// <summary>Binds a text's content to the value at the path, written as its text.</summary>
    public static DataBinder BindText(this SceneObject holder, object provider, string path, Text text,
        string format = "{0}") =>
        holder.Bind(provider, path, text, nameof(Text.Content), DataConverter.Type.String, format);

    /// <summary>Shows the object exactly while the value at the path is true.</summary>
    public static DataBinder BindShown(this SceneObject holder, object provider, string path, SceneObject shown) =>
        holder.Bind(provider, path, shown, nameof(SceneObject.SetActive), DataConverter.Type.Bool);

    /// <summary>Runs the actions whenever the game-wide event is dispatched, while the holder is active.</summary>
    public static SceneObject Listen(this SceneObject holder, EventType key, params Action[] actions)
    {
        holder.Add(new EventListener { eventName = key.ToString(), handler = [.. actions] });
        return holder;
    }

    /// <summary>A switcher's state that paints the image in the colour.</summary>
    public static Switcher.Binder Tint(Image face, Color color) => new()
    {
        data = new BindingData { kind = BindingData.Kind.Asset, asset = color },
        target = new DataBinder.Member { target = face, member = nameof(Image.Color) },
    };
}
