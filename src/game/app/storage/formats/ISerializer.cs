namespace Mirrowfen.Game;

/// <summary>Turns a storage's data into bytes on a stream and back; each call closes the stream it is given.</summary>
public interface ISerializer
{
    void Serialize(Stream stream, object? value);

    object? Deserialize(Stream stream);
}
