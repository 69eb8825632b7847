/*
 * Covers the choices and preparations made around a build: which iOS settings apply, where a
 * folder condition points, what is stripped from authored objects, and when the package version is
 * looked up. The last test needs a development world and a loopback server, because the lookup is
 * a real web request.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Devtools.Build;

public sealed class BuildSettingsTests
{
    [Fact]
    public void The_selected_ios_settings_are_the_first_active_ones()
    {
        // Two entries are active, so the result shows that list order decides: "a" is passed over,
        // "b" wins and "c" is never reached.
        var settings = new PostBuildSettings
        {
            IOSSettings = [new SettingsIOS("a"), new SettingsIOS("b") { active = true }, new SettingsIOS("c") { active = true }],
        };
        Assert.Equal("b", settings.Selected?.name);
        // With no active entry the selection is null, not the first entry.
        Assert.Null(new PostBuildSettings { IOSSettings = [new SettingsIOS("a")] }.Selected);
    }

    [Fact]
    public void Conditions_sit_under_the_project_root_that_holds_the_data_folder()
    {
        Assert.Equal(Path.GetDirectoryName(AssetUtils.DataPath), BuildToolUtils.ProjectPath);
        Assert.Equal(Path.Combine(BuildToolUtils.ProjectPath, "Assets/Extra"),
            new FolderBuildCondition { path = "Assets/Extra" }.FullPath);
    }

    [Fact]
    public void Prepared_for_a_build_an_authoring_object_goes_dark_and_an_authored_reference_is_cleared()
    {
        using var world = new TestWorld();
        var holder = new Holder { picture = "authored" };
        var nullify = new NullifyForBuild { target = new DataBinder.Member { target = holder, member = nameof(Holder.picture) } };
        var disable = new DisableForBuild();
        world.Add(new SceneObject("Tools").With(nullify, disable));
        nullify.PrepareForBuild();
        disable.PrepareForBuild();
        Assert.Null(holder.picture);
        Assert.False(disable.Object.ActiveSelf);
    }

    [Fact]
    public void The_version_check_asks_nothing_outside_development_and_once_within_it()
    {
        using (new TestWorld())
        {
            OEVersion.CheckVersion();
            // Outside development the call does not even mark the version as checked.
            Assert.False(OEVersion.CheckedVersion);
        }
        using var dev = new DevWorld();
        Game.Executors.Place();
        using var server = new LoopbackServer("/picture", _ => (200, "2.1.0"u8.ToArray()));
        DevToolsSettings.Current = new DevToolsSettings { VersionAddress = server.Address };
        OEVersion.CheckVersion();
        // The repeated call must not cause another request, as the server's count confirms.
        OEVersion.CheckVersion();
        // The reply arrives off the main thread, so frames are played until its log line appears.
        dev.StepUntil(() => dev.Lines.Any(l => l.Message.Contains("out of date", StringComparison.Ordinal)));
        Assert.Equal(1, server.Requests);
        Assert.Contains(dev.Lines, l => l.Message == "OrvanExtra package out of date. Please update to 2.1.0");
    }

    sealed class Holder
    {
        public string? picture;
    }
}
