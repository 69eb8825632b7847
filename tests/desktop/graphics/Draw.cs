namespace Mirrowfen.Desktop.Tests;

/// <summary>Small draw lists for the GL tests: a camera at the origin looking along +z at a square from -1 to 1.</summary>
public static class Draw
{
    public static readonly Matrix4x4 Projection = Matrix4x4.CreateOrthographicLeftHanded(2, 2, 0.1f, 20f);

    public static RenderPass Pass(DrawList list, Texture target, Color? clear = null)
    {
        var pass = list.AddPass();
        pass.Target = target;
        pass.Viewport = new Rect(0, 0, target.Width, target.Height);
        pass.ClearColor = clear ?? Color.Black;
        pass.View = Matrix4x4.Identity;
        pass.Projection = Projection;
        return pass;
    }

    /// <summary>A flat rectangle facing the camera at depth z.</summary>
    public static Mesh Rectangle(float x0, float y0, float x1, float y1, float z = 5, Color32[]? colors = null)
    {
        var mesh = new Mesh("Rectangle");
        Vector3 normal = -Vector3.UnitZ;
        mesh.Set([new(x0, y0, z), new(x0, y1, z), new(x1, y1, z), new(x1, y0, z)], [0, 1, 2, 0, 2, 3],
            [normal, normal, normal, normal], colors: colors);
        return mesh;
    }

    /// <summary>The RGBA of a pixel, counted from the top left.</summary>
    public static Color32 At(byte[] pixels, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public static void Near(Color32 expected, Color32 actual, int tolerance = 3)
    {
        var close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance && Math.Abs(expected.A - actual.A) <= tolerance;
        Assert.True(close, $"Expected {expected}, was {actual}.");
    }
}
