using Vantric;

namespace Mirrowfen.Game.Tests.App.Localization;

/// <summary>A test world holding a localizer made in code: English, and French with some keys missing.</summary>
sealed class Texts : IDisposable
{
    public Texts()
    {
        // The dispatcher outlives worlds; a fresh one keeps components of earlier tests from hearing this one.
        _ = new PriorityEventDispatcher<EventType, object?, EventTypeComparer>();
        World = new TestWorld();
        World.World.Assets.Add(Localizer.ResourcePath, new Localizer
        {
            resources =
            [
                Resource(SystemLanguage.English, ("UI/Play", "Play"), ("UI/Level", "Level {0}"), ("UI/Only English", "Shovel")),
                Resource(SystemLanguage.French, ("UI/Play", "Jouer"), ("UI/Level", "Niveau {0}")),
            ],
        });
        // As at start-up: the launcher loads the texts before any scene that shows them.
        Localizer.Initialize();
    }

    public TestWorld World { get; }

    public IEnumerable<string> Errors => World.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public static LocaleResource Resource(SystemLanguage language, params (string Key, string Text)[] entries) => new()
    {
        language = language,
        categories =
        [
            new LocaleResource.Category
            {
                name = "UI",
                translations =
                    [.. entries.Select(e => new LocaleEntry { key = e.Key, data = new BindingData { text = e.Text } })],
            },
        ],
    };

    public void Dispose() => World.Dispose();
}
