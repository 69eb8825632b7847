/*
 * Tests the consent popup apart from the launcher, on a canvas built in a bare TestWorld. The
 * constructor builds the canvas and the tests show the popup through it, or use the inactive one
 * directly. They then check the stored answer, the callback, the change event and the policy link.
 * xUnit creates a new instance for each test, so every test has its own world and canvas.
 */
using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Monetization.Consent;

/// <summary>The consent popup on a canvas of its own, shown with whatever data a caller hands it.</summary>
public sealed class GdprPopupTests : IDisposable
{
    readonly TestWorld world = new();
    readonly GdprCanvas canvas;

    public GdprPopupTests()
    {
        world.Add(ConsentCanvas.Build(world.World));
        // GdprCanvas.Instance is read only after the canvas has been added and the world has run a
        // step.
        world.Step();
        canvas = GdprCanvas.Instance!;
    }

    public static TheoryData<bool> Callbacks => new() { true, false };

    [Theory]
    [MemberData(nameof(Callbacks))]
    public void Agreeing_stores_the_answer_before_a_bool_callback_hears_it_once_and_any_other_data_only_stores_it(
        bool withCallback)
    {
        var heard = new List<(bool Answer, int Stored)>();
        // Notes the stored state at the moment of the call; the pair (true, 1) therefore proves
        // that the answer was stored before the callback ran.
        Action<bool> callback = answer => heard.Add((answer, GdprPopup.ConsenseState));
        canvas.Show<GdprPopup>(true, withCallback ? callback : "not a callback", false, true);
        world.Step(30);
        var popup = world.World.Scenes.FindFirst<GdprPopup>()!;

        Pointer.Click(world.World, popup.Object.Find("Agree")!);
        // A second agreement after the click must not reach the callback again, so the list still
        // holds one entry at most.
        popup.OnAgreed();

        Assert.Equal(withCallback ? [(true, 1)] : [], heard);
        Assert.Equal(1, world.World.Preferences.GetInt(GdprPopup.ConsenseKey));
        Assert.False(popup.Object.ActiveSelf);
        Assert.Null(canvas.Container.Current);
        Assert.DoesNotContain(world.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_switch_raises_a_change_for_every_filter_with_the_popup_as_data()
    {
        // The popup has not been shown in this test, so the search has to include inactive
        // objects.
        var popup = world.World.Scenes.Active.FindFirst<GdprPopup>(includeInactive: true)!;
        var changes = new List<(IDataProvider, int, object?)>();
        popup.OnDataChangedEvent += (provider, mask, data) => changes.Add((provider, mask, data));

        popup.Agreed = false;

        // The mask 255 has all eight low bits set, so binders on any of those filters are told.
        Assert.Equal([(popup, 255, popup)], changes);
        Assert.False(popup.Consented);
        Assert.Same(popup, popup.GetData());
        Assert.Equal(["default"], popup.BindingFilters);
    }

    [Fact]
    public void The_policy_link_hands_the_page_to_the_browser()
    {
        var opened = new List<string>();
        // Replacing the opener records the address in a list, and no real browser is started.
        Utils.PageOpener = opened.Add;
        canvas.ShowGdprPopup(_ => { });
        world.Step(30);

        Pointer.Click(world.World, world.World.Scenes.FindFirst<GdprPopup>()!.Object.Find("Policy")!);

        Assert.Equal([GdprPopup.URL], opened);
    }

    public void Dispose() => world.Dispose();
}
