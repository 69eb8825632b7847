/*
 * Checks PNG encoding and decoding, and the queue that reads drawn pixels back. Readbacks collects
 * requests, each a target and a callback, and Fulfil serves them through the graphics device;
 * FakeGraphics stands in for that and notes what was read.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class PictureTests
{
    sealed class FakeGraphics : IGraphics
    {
        public Vector2Int DrawableSize => new(2, 1);

        public List<string> Read { get; } = [];

        public void Render(DrawList frame)
        {
        }

        public byte[] ReadPixels(Texture? target)
        {
            Read.Add(target?.Name ?? "screen");
            // The two screen pixels must agree with DrawableSize, at four bytes each.
            var size = target is null ? 2 : target.Width * target.Height;
            return Enumerable.Repeat((byte)7, size * 4).ToArray();
        }
    }

    [Fact]
    public void A_picture_survives_a_png_round_trip_with_its_alpha()
    {
        // Four bytes a pixel, row by row, so the second group is back[1, 0]. The alphas vary to
        // show that transparency is kept, even at 0.
        var pixels = new byte[] { 255, 0, 0, 255, 0, 128, 255, 64, 10, 20, 30, 0, 1, 2, 3, 200 };
        var back = PngCodec.Decode(PngCodec.Encode(new Picture(2, 2, pixels)));
        Assert.NotNull(back);
        Assert.Equal((2, 2), (back.Width, back.Height));
        Assert.Equal(new Color32(255, 0, 0), back[0, 0]);
        Assert.Equal(new Color32(0, 128, 255, 64), back[1, 0]);
        Assert.Equal(200, back[1, 1].A);
    }

    [Fact]
    public void Bytes_that_are_no_picture_decode_to_nothing()
    {
        Assert.Null(PngCodec.Decode([]));
        Assert.Null(PngCodec.Decode("not a picture"u8.ToArray()));
        Assert.Throws<ArgumentException>(() => new Picture(2, 2, new byte[3]));
    }

    [Fact]
    public void Read_backs_are_served_once_after_a_drawn_frame_and_a_request_made_while_serving_waits()
    {
        var readbacks = new Readbacks();
        var graphics = new FakeGraphics();
        var target = Texture.RenderTarget("preview", 3, 2);
        var sizes = new List<(int, int)>();
        readbacks.Request(null, p => sizes.Add((p.Width, p.Height)));
        readbacks.Request(target, p =>
        {
            sizes.Add((p.Width, p.Height));
            // This request arrives while Fulfil is running; it must stay pending until the next
            // call, or a callback that keeps asking would never let it finish.
            readbacks.Request(null, _ => sizes.Add((0, 0)));
        });

        readbacks.Fulfil(graphics);

        Assert.Equal([(2, 1), (3, 2)], sizes);
        Assert.Equal(["screen", "preview"], graphics.Read);
        Assert.Equal(1, readbacks.Pending);
        readbacks.Fulfil(graphics);
        Assert.Equal((0, 0), sizes[^1]);
        Assert.Equal(0, readbacks.Pending);
        Assert.Throws<ArgumentException>(() => readbacks.Request(Texture.Image("art", 1, 1), _ => { }));
    }
}
