using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The fairy that crosses the interface camera's view, drawn over the site and under the interface (the camera draws
/// its models before the canvas): a glowing sprite with beating wings.
/// </summary>
public static class FairyView
{
    public const string Name = "Fairy";

    /// <summary>Her height, in units of the interface camera: a unit of the canvas.</summary>
    const float Height = 250;

    /// <summary>Canvas units a second: she crosses a tall window's view in about nineteen seconds.</summary>
    const float Speed = 115;

    public const string BodySvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="200">
          <defs>
            <radialGradient id="glow"><stop offset="0" stop-color="#fff6b0" stop-opacity="0.9"/>
              <stop offset="1" stop-color="#ffe27a" stop-opacity="0"/></radialGradient>
          </defs>
          <circle cx="80" cy="104" r="80" fill="url(#glow)"/>
          <path d="M58 172 L80 100 L102 172 Z" fill="#9b62d9" stroke="#33261f" stroke-width="6" stroke-linejoin="round"/>
          <circle cx="80" cy="78" r="30" fill="#ffd9b8" stroke="#33261f" stroke-width="6"/>
          <path d="M50 74 Q54 40 80 42 Q108 40 110 74 Q96 58 80 60 Q64 58 50 74 Z" fill="#f0a030"
            stroke="#33261f" stroke-width="5" stroke-linejoin="round"/>
          <circle cx="70" cy="82" r="4.5" fill="#33261f"/><circle cx="90" cy="82" r="4.5" fill="#33261f"/>
          <path d="M72 94 Q80 100 88 94" fill="none" stroke="#33261f" stroke-width="4" stroke-linecap="round"/>
          <path d="M112 120 L136 92" stroke="#33261f" stroke-width="6" stroke-linecap="round"/>
          <path d="M136 76 L141 88 L154 89 L144 97 L147 110 L136 103 L125 110 L128 97 L118 89 L131 88 Z"
            fill="#ffc933" stroke="#33261f" stroke-width="4" stroke-linejoin="round"/>
        </svg>
        """;

    public const string WingSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="140">
          <path d="M4 70 Q30 2 104 8 Q120 60 60 80 Q104 96 90 132 Q36 136 4 70 Z" fill="#bfe6ff" fill-opacity="0.85"
            stroke="#3e9be8" stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>The right wing mirrored.</summary>
    public static readonly string LeftWingSvg = WingSvg.Replace("<path ", "<path transform=\"translate(120 0) scale(-1 1)\" ",
        StringComparison.Ordinal);

    /// <summary>The fairy, to be placed under the interface camera, whose view she crosses behind the interface.</summary>
    public static SceneObject Build(Camera camera)
    {
        var body = Picture("Fairy Body", BodySvg, new Vector2(0.5f, 0.5f));
        var right = Picture("Fairy Right Wing", WingSvg, new Vector2(0, 0.5f));
        var left = Picture("Fairy Left Wing", LeftWingSvg, new Vector2(1, 0.5f));
        var scale = Height / (body.Size.Y / body.PixelsPerUnit);
        var fly = new FlyContainer { cam = camera, speed = Speed };
        var fairy = new SceneObject(Name).With(fly, new SphereCollider { Radius = 0.55f * Height / scale })
            .Children(Wing("Left Wing", left, -1), Wing("Right Wing", right, 1),
                new SceneObject("Body").With(new SpriteRenderer { Sprite = body }));
        fairy.Transform.LocalScale = new Vector3(scale);
        InterfaceLayer.Put(fairy);
        return fairy;
    }

    // A wing hinges at the fairy's back, behind her: its sprite's pivot is on its inner edge.
    static SceneObject Wing(string name, Sprite sprite, float side)
    {
        var hinge = new SceneObject(name).With(new WingFlap());
        hinge.Transform.LocalPosition = new Vector3(side * 0.1f, 0.3f, 0.5f);
        return hinge.Children(new SceneObject("Picture").With(new SpriteRenderer { Sprite = sprite }));
    }

    // Her pictures have textures of their own, drawn at twice their size: the interface atlas is rebuilt when the
    // window's scale changes, which would move a sprite kept from it.
    static Sprite Picture(string name, string svg, Vector2 pivot)
    {
        var size = Rasterizer.SvgSize(svg) * 2;
        var (width, height) = ((int)size.X, (int)size.Y);
        var texture = Texture.Image(name, width, height);
        Rasterizer.Svg(svg, width, height).CopyTo(texture.Pixels!, 0);
        texture.MarkChanged();
        return new Sprite(name, texture, new Rect(0, 0, width, height), pivot, Vector4.Zero);
    }
}
