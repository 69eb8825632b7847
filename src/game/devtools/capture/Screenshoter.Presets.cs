namespace Mirrowfen.Game;

public sealed partial class Screenshoter
{
    /// <summary>The screens that store pages ask pictures of.</summary>
    public static readonly IReadOnlyList<Resolution> DefaultResolutions =
    [
        new("iPhone 4", 640, 960, 320, 480),
        new("iPhone 5", 640, 1136, 320, 568),
        new("iPhone 6", 750, 1334, 375, 667),
        new("iPhone 8+", 1242, 2208, 414, 736),
        new("iPhone X", 1125, 2436, 375, 812),
        new("iPhone Xs Max", 1242, 2688, 414, 896),
        new("iPhone XR ", 828, 1792, 414, 896),
        new("HD", 1080, 1920, 375, 667),
        new("iPad Retina", 1536, 2048, 768, 1024),
        new("iPad Pro 10.5", 1668, 2224, 768, 1024),
        new("iPad Pro 12.9", 2048, 2732, 768, 1024),
        new("iPhone 11 Pro", 1125, 2436, 375, 812),
        new("iPhone 11 Pro Max", 1242, 2688, 414, 896),
    ];
}
