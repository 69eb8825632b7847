namespace OrvanExtra;

/// <summary>A flip-book animation named by a tag: its frames in playing order.</summary>
public sealed class TaggedAnimation
{
    [AnimationTag]
    public string tag = "";

    public List<Sprite> sprites = [];
}
