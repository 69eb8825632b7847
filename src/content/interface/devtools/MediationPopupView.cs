/*
 * Builds the advertisement debug popup around one MediationPopup component, which supplies both
 * the button handlers and the properties the view is bound to. Build makes the component and frame
 * first, then binds the network name, the two format rows and the error text to it through the
 * frame's root. Format makes a row whose three alternatives share one place, and Caption makes the
 * left label for these rows and the banner's.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The advertisement debug popup: the network's name, a row each for interstitials and rewarded videos that offers
/// loading or showing as the format stands, the banner's two buttons, the test suite and the last load error.
/// </summary>
public static class MediationPopupView
{
    const float Width = 900;
    const float RowWidth = 800;
    const float RowHeight = 130;

    static readonly Color RowTint = Color.Hex("#f4e2bf");

    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new MediationPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Mediation Popup", "Ad debugger", new Vector2(Width, 1000), popup);

        var network = Kit.Line("Network", "", 44, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 1), new Vector2(RowWidth, 60), new Vector2(0, -96));
        root.BindText(popup, nameof(MediationPopup.Name), network.Get<Text>()!, "Network: {0}");

        // The properties are passed by nameof, so renaming one on the popup cannot leave a stale
        // string here.
        var interstitial = Format(kit, root, popup, "Interstitial", "Interstitial", popup.LoadInterstitial,
            popup.ShowInterstitial, nameof(MediationPopup.ShoudlLoadInterstitial),
            nameof(MediationPopup.ShoudlShowInterstitial), nameof(MediationPopup.ShoudlShowInterstitialLoading));
        var rewarded = Format(kit, root, popup, "Rewarded", "Rewarded video", popup.LoadRewarded, popup.ShowRewarded,
            nameof(MediationPopup.ShoudlLoadRewarded), nameof(MediationPopup.ShoudlShowRewarded),
            nameof(MediationPopup.ShoudlShowRewardedLoading));
        var banner = Kit.Panel("Banner Row", kit.Card, RowTint, blocksPointer: false).Children(
            Caption("Banner"),
            DevWidgets.Button(kit, "Show", "Show", Kit.Buy, popup.ShowBanner)
                .Place(new Vector2(1, 0.5f), new Vector2(180, 96), new Vector2(-214, 2)),
            DevWidgets.Button(kit, "Hide", "Remove", Kit.Alert, popup.HideBanner)
                .Place(new Vector2(1, 0.5f), new Vector2(180, 96), new Vector2(-24, 2)));
        SceneObject[] rows = [interstitial, rewarded, banner];
        // Rows step by 140 at a height of 130, so the third ends at 170 + 280 + 130 = 580, 30
        // above the test suite button. A fourth would end at 720 and cover that button, whose
        // place is fixed.
        for (var i = 0; i < rows.Length; i++)
            rows[i].Place(new Vector2(0.5f, 1), new Vector2(RowWidth, RowHeight), new Vector2(0, -170 - i * 140));

        var suite = DevWidgets.Button(kit, "Test Suite", "Open the test suite", Kit.Diamond, popup.ShowTestSuite)
            .Place(new Vector2(0.5f, 1), new Vector2(560, 110), new Vector2(0, -610));
        // Placed from the bottom edge, its top is 190 + 90 = 280 up, or 720 down in the 1000-high
        // popup, exactly where the test suite button ends.
        var error = Kit.Label("Error", "", 36, FontWeight.Bold, Kit.Alert)
            .Place(new Vector2(0.5f, 0), new Vector2(RowWidth, 90), new Vector2(0, 190));
        root.BindText(popup, nameof(MediationPopup.Error), error.Get<Text>()!);
        var ok = PopupFrame.BottomButton(kit, "OK", "OK", popup.OnCloseButtonClicked);
        return root.Children(network).Children(rows)
            .Children(suite, error, ok, PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>A format's row: its name, and Load, Show or a loading note, whichever the format's state calls for.</summary>
    static SceneObject Format(KitSprites kit, SceneObject root, MediationPopup popup, string name, string caption,
        Action load, Action show, string shouldLoad, string shouldShow, string loading)
    {
        // Load, Show and the loading note are all placed 24 in from the right edge at the same
        // width, so two shown together would overlap.
        var loadButton = DevWidgets.Button(kit, "Load", "Load", Kit.Video, load)
            .Place(new Vector2(1, 0.5f), new Vector2(200, 96), new Vector2(-24, 2));
        var showButton = DevWidgets.Button(kit, "Show", "Show", Kit.Buy, show)
            .Place(new Vector2(1, 0.5f), new Vector2(200, 96), new Vector2(-24, 2));
        var note = Kit.Line("Loading", "Loading…", 40, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(1, 0.5f), new Vector2(200, 80), new Vector2(-24, 2));
        // One of the three stands in the row at a time; the bindings pick it as the popup shows.
        showButton.SetActive(false);
        // With Show and the note off, Load is the one left standing before the bindings apply.
        note.SetActive(false);
        // The bindings sit on the popup's root and not on the controls they switch, so hiding a
        // control does not deactivate the object that holds its binding.
        root.BindShown(popup, shouldLoad, loadButton);
        root.BindShown(popup, shouldShow, showButton);
        root.BindShown(popup, loading, note);
        return Kit.Panel(name, kit.Card, RowTint, blocksPointer: false)
            .Children(Caption(caption), loadButton, showButton, note);
    }

    /// <summary>
    /// The label spans 30 to 390 of the 800-wide row; the banner's left button starts at 800 - 214
    /// - 180 = 406, so a wider label would run under it.
    /// </summary>
    static SceneObject Caption(string caption)
    {
        var label = Kit.Line("Caption", caption, 46, color: Kit.Ink);
        label.Get<Text>()!.Alignment = Alignment.Left;
        return label.Place(new Vector2(0, 0.5f), new Vector2(360, 70), new Vector2(30, 2));
    }
}
