namespace OrvanExtra;

/// <summary>An object that tagged animations can play on: the tags it supports and where its frames are shown.</summary>
public interface ITagAnimated
{
    string[] Tags { get; }

    SpriteRenderer? Renderer { get; }
}
