using SkiaSharp;

namespace Mirrowfen.Engine;

/// <summary>Writes pictures as PNG files and reads them back.</summary>
public static class PngCodec
{
    public static byte[] Encode(Picture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels, picture.Width * 4)
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture that PNG (or another image format) bytes hold, or none when they don't decode.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes, writable: false));
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width <= 0 || info.Height <= 0) return null;
        var result = codec.GetPixels(info, out var pixels);
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput) || pixels is null) return null;
        return new Picture(info.Width, info.Height, pixels);
    }
}
