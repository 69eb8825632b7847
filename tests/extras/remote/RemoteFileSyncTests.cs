/*
 * Exercises fetching a text document of name=value lines from a loopback server and turning it
 * into a Tuning record. Tests of parsing alone put a document straight into the preferences under
 * the cache key and read it with GetData. The others queue replies on the server, which gives them
 * out in that order, start FetchData, and step the world until a callback, a request count or a
 * game time is reached. Each test has its own world and server, torn down in Dispose.
 */
using vurn;

namespace Mirrowfen.Extras.Tests;

public sealed class RemoteFileSyncTests : IDisposable
{
    readonly FolderWorld world = new();
    readonly LoopbackServer server = new();
    readonly List<Tuning> fetched = [];

    public RemoteFileSyncTests() => CLog.SetEnabledDeviceLog(true);

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The starting values differ from what the tests expect to be parsed, so a field that was left
    /// alone can be told from one that was set.
    /// </summary>
    public sealed class Tuning
    {
        public int gold = -1;
        public float speed = -1;
        public bool? fast;
        public string name = "unset";
        public int? bonus;
        public List<int> list = [];
    }

    /// <summary>
    /// Looked up on each use rather than held, so a line after world.Restart() asks for the
    /// instance again.
    /// </summary>
    static RemoteFileSync Sync => RemoteFileSync.Instance;

    void Cache(string document) => world.Preferences.SetString(RemoteFileSync.CacheKey<Tuning>(), document);

    IEnumerable<string> Info => world.Messages(LogLevel.Info);

    /// <summary>
    /// The doubled sign in gold==5 still gives a name and a value, whereas gold=5=6 has a piece too
    /// many and gold= one too few. Names must match in case and spacing. 5.5 fails as an int, which
    /// leaves the record's own -1.
    /// </summary>
    [Theory]
    [InlineData("gold==5", 5)]
    [InlineData("gold=5=6", -1)]
    [InlineData("gold=", -1)]
    [InlineData("gold =5", -1)]
    [InlineData("Gold=5", -1)]
    [InlineData("\r\n\ngold=-7\r\n", -7)]
    [InlineData("gold=5.5", -1)]
    public void A_line_sets_a_field_only_when_it_splits_into_its_exact_name_and_a_value(string document, int gold)
    {
        Cache(document);

        Assert.Equal(gold, Sync.GetData<Tuning>()!.gold);
    }

    [Fact]
    public void Each_field_kind_reads_its_own_values_and_a_bad_value_leaves_only_its_field_alone()
    {
        // TRUE is read without regard to case, and the spaces around the name's value are kept.
        // The word lots cannot become an int, a list is filled by no value, and unknown matches no
        // field; none of them spoils the other lines.
        Cache("speed=2.5\nfast=TRUE\nname= spaced \nbonus=3\ngold=lots\nlist=1\nunknown=4");

        var tuning = Sync.GetData<Tuning>()!;

        Assert.Equal((2.5f, true, " spaced ", 3, -1), (tuning.speed, tuning.fast, tuning.name, tuning.bonus, tuning.gold));
        Assert.Empty(tuning.list);
        Assert.Contains(Info, m => m.EndsWith(">Has not data for list", StringComparison.Ordinal));
        Assert.Contains(Info, m => m.Contains("'lots'", StringComparison.Ordinal));
    }

    [Fact]
    public void There_is_one_shared_instance_and_a_second_one_removes_itself()
    {
        // Reading Instance first makes sure that one exists, so the component added next is the
        // duplicate.
        var shared = RemoteFileSync.Instance;
        var second = world.World.Scenes.Active.Add(new SceneObject("Second").With(new RemoteFileSync()));
        world.World.Step(0.1);

        Assert.Equal("RemoteFileSync", shared.Name);
        Assert.True(second.IsDestroyed);
        Assert.Same(shared, RemoteFileSync.Instance);
    }

    [Fact]
    public void Nothing_is_known_before_a_fetch_succeeds()
    {
        Assert.Null(Sync.GetData<Tuning>());
    }

    [Fact]
    public void A_fetched_document_fills_the_record_and_is_still_known_after_a_restart()
    {
        server.Document("gold=12\r\nspeed=1.5");

        Sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add);
        world.StepUntil(() => fetched.Count > 0);
        Assert.Contains(Info, m => m.EndsWith(">Loading " + server.Address.AbsoluteUri, StringComparison.Ordinal));
        world.Restart();

        Assert.Equal((12, 1.5f), (fetched[0].gold, fetched[0].speed));
        Assert.Equal(12, Sync.GetData<Tuning>()!.gold);
    }

    [Fact]
    public void A_failed_fetch_is_retried_until_one_succeeds_and_the_callback_runs_once()
    {
        // Four replies for four requests: an error status, no answer at all, bytes that make no
        // proper reply, then the good document. The short timeout keeps the silent one from
        // holding up the test.
        server.Document("broken", status: 500).Silence().Garbage().Document("gold=3");
        Sync.Timeout = TimeSpan.FromMilliseconds(500);

        Sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add, tryToResend: 2);
        world.StepUntil(() => fetched.Count > 0);
        // Runs on after the success, so that a further request or a second callback would show in
        // the counts below.
        world.StepUntil(() => world.World.Time.Elapsed > 20);

        Assert.Equal([3], fetched.Select(t => t.gold));
        Assert.Equal(4, server.Requests);
        Assert.Contains(Info, m => m.Contains("answered 500", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_resend_time_a_failed_fetch_ends_there()
    {
        server.Document("", status: 404).Document("gold=3");

        Sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add, tryToResend: 0);
        world.StepUntil(() => server.Requests == 1);
        world.StepUntil(() => world.World.Time.Elapsed > 30);

        Assert.Empty(fetched);
        Assert.Equal(1, server.Requests);
        Assert.Null(Sync.GetData<Tuning>());
    }

    /// <summary>
    /// The page of HTML splits in two at its one equals sign, but the left part names no field. A
    /// name given twice fills nothing, and neither does a value that will not parse. The callback
    /// and the cached gold=8 therefore stay untouched.
    /// </summary>
    [Theory]
    [InlineData("<html><meta charset=\"utf-8\"><body>Gateway lost</body></html>")]
    [InlineData("gold=1\ngold=2")]
    [InlineData("gold=many")]
    [InlineData("")]
    public void A_document_that_fills_nothing_keeps_the_last_good_copy(string body)
    {
        server.Document("gold=8").Document(body);

        Sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add, tryToResend: 0);
        world.StepUntil(() => fetched.Count > 0);
        Sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add, tryToResend: 0);
        world.StepUntil(() => server.Requests == 2);
        // The count of 2 only says that the second request arrived; running on leaves time for its
        // reply to be handled.
        world.StepUntil(() => world.World.Time.Elapsed > 5);

        Assert.Single(fetched);
        Assert.Equal(8, Sync.GetData<Tuning>()!.gold);
    }

    [Fact]
    public void A_silent_server_times_out_and_the_fetch_ends_with_the_sync_object()
    {
        server.Silence().Document("gold=4");
        var sync = Sync;
        sync.Timeout = TimeSpan.FromMilliseconds(300);

        sync.FetchData<Tuning>(server.Address.AbsoluteUri, fetched.Add, tryToResend: 1);
        world.StepUntil(() => Info.Any(m => m.Contains("could not be fetched", StringComparison.Ordinal)));
        // The logged failure has just been seen, so the object goes while the resend, one second
        // later, is still pending.
        sync.Object.Destroy();
        world.StepUntil(() => world.World.Time.Elapsed > 10);

        Assert.Empty(fetched);
        Assert.Equal(1, server.Requests);
    }
}
