/*
 * Plays the start-up of Firebase and the remote configuration against simulated services whose
 * conditions a test can set, and checks who is answered, how often, on which thread and with which
 * value. A value can come from the last fetch, from the record cached in the preference store,
 * from the shipped values or from the default passed to the getter. Most tests launch a player
 * through Backstage, let time pass with Wait so that the fetch can end, and read the static
 * getters. Restart then launches again over the same store, which is how the cache gets to answer
 * before the next fetch does.
 */
using System.Collections.Concurrent;
using Halvix.Firebase;
using Halvix.FirebaseManagerNS;
using Mishap.Content;
using Mishap.Engine.Headless;
using Mishap.Services;
using static Halvix.Firebase.FirebaseRemoteConfigHelper;
using static Mishap.Services.ServiceCondition;

namespace Mishap.Tests.ServiceTests;

public class RemoteConfigTests
{
    /// <summary>
    /// Must equal the key the cache itself uses, since tests both seed the store under it and read
    /// it back with OnDisk.
    /// </summary>
    const string CacheKey = "REMOTE_CONFIG_CACHE";

    /// <summary>
    /// The conditions stand for analytics, installation token and fetch, in that order. A failing
    /// or silent token changes nothing. Failing analytics answers both kinds of waiter with False,
    /// the fetch waiters first, while silent analytics leaves both unanswered. A silent fetch holds
    /// back its own answer alone.
    /// </summary>
    [Theory]
    [InlineData(Healthy, Healthy, Healthy, "ready True, fetched True")]
    [InlineData(Slow, Slow, Slow, "ready True, fetched True")]
    [InlineData(Healthy, Failing, Healthy, "ready True, fetched True")]
    [InlineData(Healthy, Silent, Healthy, "ready True, fetched True")]
    [InlineData(Healthy, Healthy, Failing, "ready True, fetched False")]
    [InlineData(Healthy, Healthy, Silent, "ready True")]
    [InlineData(Failing, Healthy, Healthy, "fetched False, ready False")]
    [InlineData(Silent, Healthy, Healthy, "")]
    public void Early_and_late_waiters_are_each_answered_once_and_never_on_the_worker(
        ServiceCondition analytics, ServiceCondition token, ServiceCondition fetch, string expected)
    {
        // The conditions are set through the setup's callback, so they already hold when the
        // launch makes its first requests.
        using var player = Backstage.Launch(new()
        {
            Services = s =>
                (s.Analytics.Line.Condition, s.Installation.Line.Condition, s.RemoteConfig.Line.Condition) = (analytics, token, fetch),
        });
        var early = Listen();
        // Fifteen seconds is enough even for the Slow row, so the second group registers after the
        // outcome is settled and takes the path for late waiters.
        player.Wait(15);
        var late = Listen();
        player.Wait(15);

        Assert.Equal(expected, string.Join(", ", early));
        // Sorted, because the order is pinned for the early waiters alone: with failing analytics
        // they hear "fetched False" first, although Listen registers for ready first.
        Assert.Equal(early.Order(), late.Order());

        List<string> Listen()
        {
            List<string> heard = [];
            FirebaseManager.CheckWaitForReady((_, ready) => Hear($"ready {ready}"));
            CheckAndHandleFetchConfig((_, success) => Hear($"fetched {success}"));
            return heard;

            // An answer given inside a worker job is replaced by a text that no row expects, so a
            // callback on the wrong thread fails the comparison of strings.
            void Hear(string answer) => heard.Add(player.Host.Worker.IsRunningJob ? "on the worker" : answer);
        }
    }

    /// <summary>
    /// The other tests use the player's own worker; here jobs run on a real thread, which shows
    /// that the answers are handed over and not merely called from the job.
    /// </summary>
    [Fact]
    public void Answers_from_a_real_worker_thread_reach_the_main_thread()
    {
        var (headless, registry) = (new HeadlessHost(), new ResourceRegistry());
        registry.AddScene("First", ServiceObjects.ForFirstScene);
        using var thread = new ThreadWorker();
        var worker = new LockstepWorker(thread);
        using var app = new App(headless.Host with { Worker = worker }, registry);
        // The services get the same worker as the app and are provided before Start, because the
        // first scene's objects ask for them as they start.
        new LocalServices(worker, headless.Clock, new(), new MemoryEventSink()).ProvideTo(app);
        app.Start("First");
        // A concurrent queue, since a callback that wrongly ran on the worker would add from there
        // while the main thread may be adding too.
        ConcurrentQueue<(bool Yes, bool OnMainThread)> answers = [];
        FirebaseManager.CheckWaitForReady((_, ready) => answers.Enqueue((ready, app.IsMainThread)));
        CheckAndHandleFetchConfig((_, success) => answers.Enqueue((success, app.IsMainThread)));

        // In a round the thread first finishes the jobs posted so far, then a frame lets the main
        // thread take up their results and post the next ones. Ten rounds leave room for such a
        // chain without waiting for real time.
        for (int frame = 0; frame < 10; frame++)
        {
            worker.WaitForPostedJobs();
            headless.Step(app);
        }

        Assert.Equal([(true, true), (true, true)], answers);
    }

    [Fact]
    public void A_throwing_waiter_is_reported_and_the_others_hear_the_one_outcome_once()
    {
        // The shipped value is 10 and the default passed below is 10 as well, so a 4 can come from
        // nowhere but the fetch.
        using var player = Backstage.Launch(Backstage.WithRemote("show_rate_popup", "4"));
        List<bool> heard = [];
        CheckAndHandleFetchConfig((_, success) => heard.Add(success));
        // Registered between the two others, so that the third is heard only if the exception does
        // not break off the round of callbacks.
        CheckAndHandleFetchConfig((_, _) => throw new InvalidOperationException("Clumsy"));
        CheckAndHandleFetchConfig((_, success) => heard.Add(success));
        player.Wait(1);

        Assert.Equal([true, true], heard);
        Assert.True(HasInitialized());
        Assert.Equal(4, GetInt("show_rate_popup", 10));
        Assert.Equal("Clumsy", player.Events.Named("exception").Single()["message"]);
    }

    [Fact]
    public void A_failure_reported_after_a_successful_fetch_takes_nothing_back()
    {
        using var player = Backstage.Launch(Backstage.WithRemote("show_rate_popup", "4"));
        List<bool> heard = [];
        CheckAndHandleFetchConfig((_, success) => heard.Add(success));
        // The first half second completes the fetch; the service is made to fail after that, so
        // the repeated check below reports a failure on top of a success.
        player.Wait(0.5f).Services.Analytics.Line.Condition = Failing;
        FirebaseManager.CheckGooglePlayService();
        player.Wait(0.5f);

        Assert.True(HasInitialized());
        Assert.Equal(4, GetInt("show_rate_popup", 10));
        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData(Silent)]
    [InlineData(Failing)]
    public void After_a_restart_a_cached_value_answers_in_place_of_the_built_in_one(ServiceCondition nextFetch)
    {
        // The setup's callback captures this variable and runs again at the restart, so changing
        // it later decides how the second launch's fetch goes.
        var fetch = Healthy;
        var setup = Backstage.WithRemote("show_rate_popup", "4") with { Services = s => s.RemoteConfig.Line.Condition = fetch };
        using var player = Backstage.Ready(setup);
        fetch = nextFetch;
        player.Restart().Wait(1);

        Assert.False(HasInitialized());
        // The 4 differs from both the shipped 10 and the passed 99, so it must come from the cache
        // that the first launch wrote. HasInitialized stays false because no fetch has succeeded
        // since the restart.
        Assert.Equal(4, GetInt("show_rate_popup", 99));
    }

    [Theory]
    [InlineData(1, "FirebaseRCH_Fetch_ErrorCode_1")]
    [InlineData(2, "log exception")]
    public void A_fetch_that_did_not_get_through_is_an_event_and_any_other_error_a_crash_report(int code, string reported)
    {
        using var player = Backstage.Ready(new()
        {
            Services = s => (s.RemoteConfig.Line.Condition, s.RemoteConfig.Failure) = (Failing, new ServiceException(code, "No luck")),
        });

        // Attribution events are left out, so the joined text equals the expected name only if
        // nothing else was reported, neither a second event nor a crash report beside it.
        Assert.Equal(reported, string.Join(' ', player.Events.All.Where(e => e.Service != "attribution").Select(e => e.Name)));
        Assert.Contains($"Firebase Error: code {code}, No luck", player.Messages);
    }

    [Fact]
    public void The_last_fetched_values_answer_until_the_next_fetch_succeeds()
    {
        using var culture = new CultureScope();
        using var player = Backstage.Launch(Backstage.WithRemote("speed", "1.5"));
        // Before the fetch ends, "speed" has no shipped value and gives the passed 9, whereas
        // "show_rate_popup" has one, and its 10 goes before the passed 99.
        Assert.Equal((9f, 10), (GetFloat("speed", 9), GetInt("show_rate_popup", 99)));

        player.Wait(0.5f).Restart();
        // The record holds the text as it was fetched, not the parsed number, so conversion takes
        // place again when the cached value is read.
        Assert.EndsWith(""","speed":{"Key":"speed","Data":"1.5"}}}""", player.OnDisk(CacheKey));
        Assert.Equal((1.5f, true), (GetFloat("speed", 9), GetBool("require_internet", false)));

        // A successful fetch replaces the whole set. Within that launch the vanished key gives 0
        // and not the passed 9; after the restart the rewritten cache no longer has it, and the
        // default of 9 answers again.
        player.Services.RemoteConfig.Published.Remove("speed");
        player.Wait(0.5f);
        Assert.Equal(0, GetFloat("speed", 9));
        player.Restart();
        Assert.Equal(9, GetFloat("speed", 9));
    }

    [Fact]
    public void Without_the_cache_the_store_is_neither_read_nor_written()
    {
        const string Stored = """{"configData":{"show_rate_popup":{"Key":"show_rate_popup","Data":"4"}}}""";
        // The scene holds nothing but a FirebaseManager, so no object brings the cache to life,
        // although a readable record lies in the store.
        using var player = Backstage.Launch(
            Backstage.Storing(CacheKey, Stored), () => [new SceneObject("Analytics").Add<FirebaseManager>().SceneObject]);
        // Neither the stored 4 nor the shipped 10 answers before the fetch. The 10 below arrives
        // with the fetch, and the stored text must still be unchanged after it.
        Assert.Equal(99, GetInt("show_rate_popup", 99));
        player.Wait(0.5f);
        Assert.Equal(10, GetInt("show_rate_popup", 99));
        Assert.Equal(Stored, player.Restart().OnDisk(CacheKey));
    }

    /// <summary>
    /// "many" and the empty text are no numbers at all. "1e99" does not fit an int and becomes
    /// infinity as a float, and "NaN" parses as a float, so the conversion must also refuse results
    /// that are not finite.
    /// </summary>
    [Theory]
    [InlineData("many")]
    [InlineData("")]
    [InlineData("1e99")]
    [InlineData("NaN")]
    public void A_value_that_does_not_convert_gives_an_error_and_the_default_whether_fetched_or_cached(string text)
    {
        // The first two lines of reads take the fetched text, the two after the restart the cached
        // one. Twelve reads in two launches thus leave two errors.
        using var player = Backstage.Ready(Backstage.WithRemote("odd", text));
        Assert.Equal((7, 7f, true), (GetInt("odd", 7), GetFloat("odd", 7), GetBool("odd", true)));
        Assert.Equal((7, 7f, true), (GetInt("odd", 7), GetFloat("odd", 7), GetBool("odd", true)));
        player.Restart();
        Assert.Equal((7, 7f, true), (GetInt("odd", 7), GetFloat("odd", 7), GetBool("odd", true)));
        Assert.Equal((7, 7f, true), (GetInt("odd", 7), GetFloat("odd", 7), GetBool("odd", true)));

        // Once a launch, however often it is read.
        Assert.Equal(Enumerable.Repeat("Cant Get Remote Config Value For Key: odd Return Default Value", 2), player.Errors);
    }

    /// <summary>
    /// Key and value count together: MaxValueLength - 5 plus the five characters of the key is
    /// exactly the limit and passes, one more is refused. The last row, 8,388,608 characters, is
    /// far beyond it.
    /// </summary>
    [Theory]
    [InlineData(MaxValueLength - 5, false)]
    [InlineData(MaxValueLength - 4, true)]
    [InlineData(8 << 20, true)]
    public void A_value_beyond_the_limit_is_refused_in_one_line_and_never_cached(int length, bool refused)
    {
        // With its key, "motto", of five characters.
        string huge = new('1', length);
        using var player = Backstage.Ready(Backstage.WithRemote("motto", huge));
        Assert.Equal(refused ? "short" : huge, GetString("motto", "short"));
        Assert.Equal(refused ? "short" : huge, GetString("motto", "short"));
        // Read straight after the restart, the value comes from the cache; after the half second
        // it comes from a new fetch, which refuses it again and so makes the second error.
        player.Restart();
        Assert.Equal(refused ? "short" : huge, GetString("motto", "short"));
        player.Wait(0.5f);
        Assert.Equal(refused ? "short" : huge, GetString("motto", "short"));

        // Once a launch, however often it is read.
        Assert.Equal(refused ? 2 : 0, player.Errors.Count());
        Assert.All(player.Errors, error => Assert.StartsWith("The remote value 'motto' is refused: its", error));
        // A refused value must leave no trace of its size, so the record stays within 2000
        // characters, the room allowed for the other entries.
        Assert.InRange(player.OnDisk(CacheKey)!.Length, 1, refused ? 2000 : MaxValueLength + 2000);
    }

    [Fact]
    public void Values_that_fit_but_are_many_fill_the_cache_only_to_its_limit_and_a_long_key_is_refused()
    {
        // The key alone takes up the whole limit, so with its value "1" the pair is one character
        // too long.
        string longKey = new('k', MaxValueLength);
        // Twenty values of 60,000 characters make 1,200,000, more than the 1,048,576 the cache
        // takes: 17 of them come to 1,020,000 and an 18th no longer fits.
        var remote = Enumerable.Range(10, 20).ToDictionary(i => $"filler{i}", _ => new string('x', 60_000));
        remote[longKey] = "1";
        using var player = Backstage.Ready(new() { Settings = new() { RemoteConfig = remote } });
        // In the launch that fetched it, a value answers even though the cache has no room for it.
        // Only the next launch misses it.
        Assert.Equal(new string('x', 60_000), GetString("filler29"));
        Assert.Equal("none", GetString(longKey, "none"));

        string cached = player.Restart().OnDisk(CacheKey)!;
        Assert.InRange(cached.Length, CacheRemoteConfig.MaxLength - 60_000, CacheRemoteConfig.MaxLength + 10_000);
        Assert.Contains("show_rate_popup", cached);
        Assert.DoesNotContain("filler29", cached);
        Assert.Collection(
            player.Errors,
            error => Assert.StartsWith("REMOTE_CONFIG_CACHE is full at 1048576 characters, so the values from 'filler", error),
            error => Assert.StartsWith($"The remote value '{longKey[..40]}' is refused", error));
    }

    [Fact]
    public void A_great_many_small_values_take_no_more_of_the_saves_file_than_the_caches_limit()
    {
        // Every other one is quoted, which the record and the file around it escape twice over.
        var remote = Enumerable.Range(0, 900_000).ToDictionary(i => $"v{i}", i => i % 2 == 0 ? "1" : "\"1\"");
        var files = new FailingFiles();
        // The store writes to files held in memory, so the test can measure the bytes of the saves
        // file itself and not just the record's unescaped text.
        using var player = Backstage.Ready(new() { Store = new FilePreferenceStore("", files), Settings = new() { RemoteConfig = remote } });
        player.Restart();

        Assert.InRange(InFile(files.Contents[FilePreferenceStore.FileName], CacheKey), CacheRemoteConfig.MaxLength - 100, CacheRemoteConfig.MaxLength);
        Assert.Equal("\"1\"", GetString("v1"));
        Assert.StartsWith("REMOTE_CONFIG_CACHE is full at 1048576 characters, so the values from 'v", Assert.Single(player.Errors));

        // The characters that the member's text takes in the file, escapes and all.
        static int InFile(byte[] file, string key)
        {
            // ValueSpan gives a string's raw bytes, without the quotes but with the escapes still
            // in place, which is the length that counts here. The last Read in the condition moves
            // from the name to its value. A missing key gives 0 and fails the range.
            var reader = new System.Text.Json.Utf8JsonReader(file);
            while (reader.Read())
            {
                if (reader.TokenType == System.Text.Json.JsonTokenType.PropertyName && reader.ValueTextEquals(key) && reader.Read()) return reader.ValueSpan.Length;
            }

            return 0;
        }
    }

    [Fact]
    public void An_unreadable_cache_is_kept_aside_and_the_shipped_values_answer()
    {
        // The record breaks off in the middle, so it cannot be parsed. Its text must turn up
        // unaltered under the key with ".corrupt" added.
        using var player = Backstage.Launch(Backstage.Storing(CacheKey, """{"configData":{"show"""));
        Assert.Equal(10, GetInt("show_rate_popup", 99));
        Assert.Equal("""{"configData":{"show""", player.Restart().OnDisk(CacheKey + ".corrupt"));
        // Neither the restart nor a further Initialize may report the damage again, because the
        // bad record no longer lies under its own key.
        CacheRemoteConfig.Initialize();
        Assert.Single(player.Errors);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 12)]
    public void The_token_is_never_logged_whole_and_only_development_builds_copy_it(bool development, int maxAgeHours)
    {
        using var player = Backstage.Launch(new() { IsDevelopmentBuild = development });
        // Switched on after the launch but before any time passes, so it holds by the time the
        // token arrives.
        instance.showFirebaseInstanceId = true;
        string token = player.Wait(0.5f).Services.Installation.Token;

        // The log may show the last four characters. Looking for the last eight in all messages
        // catches a longer piece of the token as well as the whole.
        Assert.Contains($"Installations token ...{token[^4..]}", player.Messages);
        Assert.DoesNotContain(player.Messages, message => message.Contains(token[^8..]));
        Assert.Equal(development ? token : null, player.Host.Device.Clipboard);
        Assert.Equal(TimeSpan.FromHours(maxAgeHours), player.Services.RemoteConfig.RequestedMaxAge);
    }

    /// <summary>Drops the delays, so that a test can wait for the thread instead of for time.</summary>
    sealed class LockstepWorker(IWorker thread) : IWorker
    {
        public void Post(Action job, TimeSpan delay = default) => thread.Post(job);

        /// <summary>
        /// Posts a last job that sets the event and blocks until it has run. This relies on the
        /// thread taking jobs in the order they were posted. A job that those jobs post in turn may
        /// fall outside the wait, so callers repeat it frame by frame.
        /// </summary>
        public void WaitForPostedJobs()
        {
            var done = new ManualResetEventSlim();
            thread.Post(done.Set);
            done.Wait();
        }
    }
}
