/*
 * Checks that a switcher writes one of two sets of values into the members of a button, its image,
 * caption and badge. Each entry holds its value as text with a kind, converts it and writes it
 * through a Member. Enabling resolves the members and, if bindOnEnable is set, writes the set
 * picked by State; Switch writes the set named by its argument.
 */
using static Mirrowfen.Game.DataBinder;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class SwitcherTests
{
    /// <summary>A switcher whose state is off, as a video button's is while no video is ready.</summary>
    sealed class Unavailable : Switcher
    {
        public override bool State => false;
    }

    /// <summary>A price button: a panel with an image, a caption and a badge, and the switcher that dresses it.</summary>
    sealed class PriceButton
    {
        public Button Button { get; } = new();
        public Image Image { get; } = new();
        public Text Caption { get; } = new();
        public SceneObject Badge { get; } = new("Badge", rect: true);

        /// <summary>
        /// Fills both sets before the switcher joins the scene, since it can write as soon as it is
        /// enabled. The sets name the same members, so each switch overwrites everything the other
        /// wrote. SetActive is a method, so its entry calls it with the converted bool.
        /// </summary>
        public SceneObject Build(Switcher switcher)
        {
            var upper = new DataConverter { type = DataConverter.Type.UpperCaseString };
            switcher.onStates =
            [
                State(Button, nameof(Button.Interactable), BindingData.Kind.Bool, "1"),
                State(Image, nameof(Image.Color), BindingData.Kind.Color, "0.2|0.8|0.2|1"),
                State(Caption, nameof(Text.Content), BindingData.Kind.Text, "buy", upper),
                State(Badge, nameof(SceneObject.SetActive), BindingData.Kind.Bool, "1"),
            ];
            switcher.offStates =
            [
                State(Button, nameof(Button.Interactable), BindingData.Kind.Bool, "0"),
                State(Image, nameof(Image.Color), BindingData.Kind.Color, "0.7|0.7|0.6|1"),
                State(Caption, nameof(Text.Content), BindingData.Kind.Text, "wait", upper),
                State(Badge, nameof(SceneObject.SetActive), BindingData.Kind.Bool, "0"),
            ];
            // The switcher sits on the same object as the button, which lets the tests fetch it
            // through the button.
            return new SceneObject("Price", rect: true).With(Image, Button, switcher)
                .Children(new SceneObject("Caption", rect: true).With(Caption), Badge);
        }

        public (bool, Color, string, bool) Shown => (Button.Interactable, Image.Color, Caption.Content, Badge.ActiveSelf);
    }

    /// <summary>
    /// The authored captions are lower case, so "BUY" and "WAIT" also show that the converter ran.
    /// Colours are written as four parts, red to alpha, split by bars.
    /// </summary>
    static readonly (bool, Color, string, bool) On = (true, new Color(0.2f, 0.8f, 0.2f, 1), "BUY", true);
    static readonly (bool, Color, string, bool) Off = (false, new Color(0.7f, 0.7f, 0.6f, 1), "WAIT", false);

    [Fact]
    public void Enabling_writes_the_states_that_the_switchers_state_picks_and_a_switch_writes_the_other_set()
    {
        using var world = new TestWorld();
        PriceButton ready = new(), waiting = new();
        world.Add(ready.Build(new Switcher { bindOnEnable = true }));
        world.Add(waiting.Build(new Unavailable { bindOnEnable = true }));
        Assert.Equal((On, Off), (ready.Shown, waiting.Shown));

        ready.Button.Get<Switcher>()!.Switch(false);
        // The argument decides, not State: this switcher's State stays false, yet its on set is
        // written.
        waiting.Button.Get<Switcher>()!.Switch(true);

        Assert.Equal((Off, On), (ready.Shown, waiting.Shown));
    }

    [Fact]
    public void Enabling_again_writes_the_states_again_but_resolves_the_members_only_the_first_time()
    {
        using var world = new TestWorld();
        PriceButton price = new(), plain = new();
        var switcher = new Switcher { bindOnEnable = true };
        var quiet = new Switcher();
        world.Add(price.Build(switcher));
        world.Add(plain.Build(quiet));
        // Remembers the resolved wrappers, so that a second resolution on enabling would show up
        // as different ones.
        var resolved = switcher.onStates.Select(s => s.target.wrapper).ToArray();

        switcher.Enabled = false;
        // Disturbs two of the values while the switcher is off, so that only a fresh write on
        // enabling can restore them.
        price.Button.Interactable = false;
        price.Caption.Content = "";
        switcher.Enabled = true;

        Assert.Equal(On, price.Shown);
        Assert.Equal(resolved, switcher.onStates.Select(s => s.target.wrapper));
        // Without bindOnEnable the members are still resolved, ready for a later Switch, but
        // nothing is written and the button keeps its initial look.
        Assert.True(quiet.didInit && quiet.onStates.All(s => s.target.IsValid));
        Assert.Equal((true, Color.White, "", true), plain.Shown);
    }

    /// <summary>
    /// An entry without a converter of its own gets a new one with nothing set.
    /// </summary>
    static Switcher.Binder State(object target, string member, BindingData.Kind kind, string text,
        DataConverter? converter = null) =>
        new()
        {
            data = new BindingData { kind = kind, text = text },
            converter = converter ?? new DataConverter(),
            target = new Member { target = target, member = member },
        };
}
