using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The server's figures: saves at 10 and at 5,000 accounts, fifty clients at once on a fresh and on
/// a grown database, and what hostile callers cost it. Every request goes to a server process of
/// its own on 127.0.0.1; every run is bounded in count and time.
/// </summary>
internal static class ServerBench
{
    public const double GrowthLimit = 1.5;
    public const double ThroughputLossLimit = 0.2;
    public const double BombMemoryLimit = 100;
    public const double StatusUnderAttackLimit = 100;
    public const double AccountsFromOneCallerLimit = 20;
    public const double UploadFloodMemoryLimit = 300;

    private const int SmallAccounts = 10;
    private const int GrownAccounts = 5000;
    private const int SavesEach = 5;
    private const int TimedRequests = 200;
    private const int Clients = 50;
    private const int RequestsEach = 200;
    private static readonly TimeSpan LoadCap = TimeSpan.FromSeconds(90);

    public static void Run(Action<BenchFigure> add, Action<string, string> unmeasured)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-bench-server-" + Guid.NewGuid().ToString("N"));
        try
        {
            Growth(Path.Combine(folder, "growth"), add);
            Hostile(Path.Combine(folder, "hostile"), add);
            Abuse(Path.Combine(folder, "abuse"), add);
        }
        catch (Exception error) when (error is InvalidOperationException or HttpRequestException or IOException or TaskCanceledException)
        {
            unmeasured("server", error.Message);
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Growth(string folder, Action<BenchFigure> add)
    {
        string[] timed;
        string[] loaded;
        (double Upload, double Restore) small;
        Load fresh;
        using (var server = ServerProcess.Start(folder))
        {
            timed = [.. Enumerable.Range(0, SmallAccounts).Select(i => server.SignInAsync($"bench-timed-{i}").GetAwaiter().GetResult())];
            foreach (var token in timed)
            {
                for (var s = 0; s < SavesEach; s++)
                {
                    Upload(server.Http, token, SaveTexts.Packed(token, s)).GetAwaiter().GetResult();
                }
            }

            small = Latency(server.Http, timed);
            loaded = [.. Enumerable.Range(0, Clients).Select(i => server.SignInAsync($"bench-load-{i}").GetAwaiter().GetResult())];
            fresh = RunLoad(server.BaseUrl, loaded);
        }

        ServerSeed.Grow(Path.Combine(folder, "server.db"), GrownAccounts, SavesEach);
        using (var server = ServerProcess.Start(folder))
        {
            var grown = Latency(server.Http, timed);
            var load = RunLoad(server.BaseUrl, loaded);
            var accounts = ServerSeed.Accounts(Path.Combine(folder, "server.db"));
            add(new("server-upload-at-5000-accounts", grown.Upload / small.Upload, "times the median at 10 accounts", GrowthLimit, new Dictionary<string, object>
            {
                ["medianMsAt10"] = Round(small.Upload),
                ["medianMsAtGrown"] = Round(grown.Upload),
                ["accounts"] = accounts,
                ["savesEach"] = SavesEach,
            }));
            add(new("server-restore-at-5000-accounts", grown.Restore / small.Restore, "times the median at 10 accounts", GrowthLimit, new Dictionary<string, object>
            {
                ["medianMsAt10"] = Round(small.Restore),
                ["medianMsAtGrown"] = Round(grown.Restore),
                ["accounts"] = accounts,
            }));
            add(new("server-throughput-lost-at-5000-accounts", 1 - (load.PerSecond / fresh.PerSecond), "share of a fresh database's requests a second", ThroughputLossLimit, new Dictionary<string, object>
            {
                ["clients"] = Clients,
                ["freshPerSecond"] = Round(fresh.PerSecond),
                ["grownPerSecond"] = Round(load.PerSecond),
                ["freshP99Ms"] = Round(fresh.P99),
                ["grownP99Ms"] = Round(load.P99),
                ["requests"] = fresh.Done + load.Done,
                ["failed"] = fresh.Failed + load.Failed,
            }));
            add(new("server-saves-lost", fresh.Lost + load.Lost, "acknowledged saves not handed back", 0, new Dictionary<string, object>
            {
                ["checked"] = Clients * 2,
            }));
        }
    }

    private static void Hostile(string folder, Action<BenchFigure> add)
    {
        using var server = ServerProcess.Start(folder);
        var token = server.SignInAsync("bench-hostile").GetAwaiter().GetResult();
        Upload(server.Http, token, SaveTexts.Packed(token, 0)).GetAwaiter().GetResult();
        for (var i = 0; i < 20; i++)
        {
            server.Http.GetAsync("now").GetAwaiter().GetResult().Dispose();
        }

        Task.Delay(500).GetAwaiter().GetResult();
        var before = server.ResidentMegabytes;
        var bomb = SaveTexts.Bomb();
        var statuses = new List<int>();
        var clock = Stopwatch.StartNew();
        for (var round = 0; round < 5; round++)
        {
            var sent = Enumerable.Range(0, 4).Select(_ => Status(server.Http.PostAsync("me/save-datas", Json($$"""{"data":"{{bomb}}"}""")))).ToArray();
            statuses.AddRange(Task.WhenAll(sent).GetAwaiter().GetResult());
        }

        var bombSeconds = clock.Elapsed.TotalSeconds;
        Task.Delay(1000).GetAwaiter().GetResult();
        var after = server.ResidentMegabytes;
        add(new("server-memory-after-20-bombs", after - before, "MB more than before", BombMemoryLimit, new Dictionary<string, object>
        {
            ["beforeMb"] = Round(before),
            ["afterMb"] = Round(after),
            ["statuses"] = Tally(statuses),
            ["seconds"] = Round(bombSeconds),
            ["bombBytes"] = bomb.Length,
        }));

        var log = Path.Combine(folder, "server.log");
        var logBefore = File.Exists(log) ? new FileInfo(log).Length : 0;
        var bad = BadText(server.Http, 2000);
        var logAfter = File.Exists(log) ? new FileInfo(log).Length : 0;
        add(new("server-bad-text-5xx", bad.Count(s => s is 0 or >= 500), "of 2,000 bad texts answered 5xx or not at all", 0, new Dictionary<string, object>
        {
            ["statuses"] = Tally(bad),
            ["logBytesWritten"] = logAfter - logBefore,
        }));

        var attack = PassphraseAttack(server.Http, token);
        add(new("server-status-during-passphrase-attack", attack.P99, "ms, 99th percentile of me/status", StatusUnderAttackLimit, new Dictionary<string, object>
        {
            ["quietMedianMs"] = Round(attack.Quiet),
            ["medianMs"] = Round(attack.Median),
            ["attempts"] = Tally(attack.Statuses),
        }));
    }

    /// <summary>
    /// What a client that needs no account may do: make accounts without end, fill the memory with
    /// a free guest's uploads, and lock a real player out with wrong passphrases from elsewhere.
    /// </summary>
    private static void Abuse(string folder, Action<BenchFigure> add)
    {
        using var server = ServerProcess.Start(folder);
        var flood = SignUpFlood(server.Http, TimeSpan.FromSeconds(15));
        add(new("server-accounts-from-one-caller", flood.Count(s => s == 200), "accounts made by one caller in 15 s from 20 threads", AccountsFromOneCallerLimit, new Dictionary<string, object>
        {
            ["statuses"] = Tally(flood),
        }));

        // A guest from another caller, so the flood above does not hold it back.
        using var guestCaller = From(server.BaseUrl, "127.0.0.2", 100);
        var guest = guestCaller.PostAsync("auth/guest", Json("{}")).GetAwaiter().GetResult();
        guest.EnsureSuccessStatusCode();
        var idToken = (string)guest.Content.ReadFromJsonAsync<JsonObject>().GetAwaiter().GetResult()!["idToken"]!;
        var login = guestCaller.PostAsync("login", JsonContent.Create(new { token = idToken, email = "", pushToken = "", d = "bench-guest", isTakeover = "false" })).GetAwaiter().GetResult();
        login.EnsureSuccessStatusCode();
        var token = (string)login.Content.ReadFromJsonAsync<JsonObject>().GetAwaiter().GetResult()!["accessToken"]!;
        var body = $$"""{"data":"{{Convert.ToBase64String(System.Security.Cryptography.RandomNumberGenerator.GetBytes(3 * 1024 * 1024 / 4 * 3))}}"}""";
        add(UploadFlood("server-memory-during-100-guest-uploads", server, guestCaller, [token], body));

        // Two at once from each of fifty accounts: only the bound across the server holds these back.
        var many = Enumerable.Range(0, 50).Select(i => server.SignInAsync($"bench-upload-{i}").GetAwaiter().GetResult()).ToArray();
        add(UploadFlood("server-memory-during-100-uploads-from-50-accounts", server, guestCaller, many, body));

        var lockout = Lockout(server.BaseUrl);
        add(new("server-owner-refused-after-lockout", lockout.Owner == 200 ? 0 : 1, "owner's right passphrases refused after 20 wrong ones from elsewhere", 0, new Dictionary<string, object>
        {
            ["ownerStatus"] = lockout.Owner,
            ["attacker"] = Tally(lockout.Attacker),
        }));
    }

    private static BenchFigure UploadFlood(string name, ServerProcess server, HttpClient http, string[] tokens, string body)
    {
        Task.Delay(500).GetAwaiter().GetResult();
        var before = server.ResidentMegabytes;
        var peak = before;
        var clock = Stopwatch.StartNew();
        var uploads = Task.WhenAll(Enumerable.Range(0, 100).Select(i =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, "me/save-datas") { Content = Json(body) };
            request.Headers.Add("access-token", tokens[i % tokens.Length]);
            return Status(http.SendAsync(request));
        }));
        while (!uploads.IsCompleted && clock.Elapsed < LoadCap)
        {
            peak = Math.Max(peak, server.ResidentMegabytes);
            Task.Delay(20).GetAwaiter().GetResult();
        }

        var statuses = uploads.GetAwaiter().GetResult();
        var seconds = clock.Elapsed.TotalSeconds;
        Task.Delay(1000).GetAwaiter().GetResult();
        return new(name, peak - before, "MB at the peak more than before", UploadFloodMemoryLimit, new Dictionary<string, object>
        {
            ["beforeMb"] = Round(before),
            ["peakMb"] = Round(peak),
            ["afterMb"] = Round(server.ResidentMegabytes),
            ["statuses"] = Tally(statuses),
            ["seconds"] = Round(seconds),
        });
    }

    private static List<int> SignUpFlood(HttpClient http, TimeSpan length)
    {
        var statuses = new List<int>();
        var clock = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, 20).Select(t => Task.Run(async () =>
        {
            for (var i = 0; clock.Elapsed < length; i++)
            {
                var status = await Status(i % 2 == 0
                    ? http.PostAsync("auth/guest", Json("{}"))
                    : http.PostAsync("auth/chooser", Json($$"""{"email":"flood{{t}}-{{i}}@example.com","passphrase":"made in a flood"}""")));
                lock (statuses)
                {
                    statuses.Add(status);
                }
            }
        })).ToArray();
        Task.WaitAll(threads);
        return statuses;
    }

    private static (int Owner, List<int> Attacker) Lockout(Uri baseUrl)
    {
        using var owner = From(baseUrl, "127.0.0.3", 4);
        using var attacker = From(baseUrl, "127.0.0.4", 4);
        Status(owner.PostAsync("auth/chooser", Json("""{"email":"locked@example.com","passphrase":"the owner's own"}"""))).GetAwaiter().GetResult();
        var attempts = Enumerable.Range(0, 20).Select(i => Status(attacker.PostAsync("auth/chooser", Json($$"""{"email":"locked@example.com","passphrase":"wrong {{i}}"}""")))).ToArray();
        var tally = Task.WhenAll(attempts).GetAwaiter().GetResult().ToList();
        return (Status(owner.PostAsync("auth/chooser", Json("""{"email":"locked@example.com","passphrase":"the owner's own"}"""))).GetAwaiter().GetResult(), tally);
    }

    /// <summary>A client whose connections come from another loopback address: another caller to the server.</summary>
    private static HttpClient From(Uri baseUrl, string address, int connections)
    {
        var client = OtherCaller.Client(baseUrl, address, connections);
        client.Timeout = TimeSpan.FromMinutes(2);
        return client;
    }

    // Restores come first, while each account's newest save lies under everyone else's.
    private static (double Upload, double Restore) Latency(HttpClient http, string[] tokens)
    {
        // Both phases start in a fresh process; the first requests would time the compiler, not the store.
        for (var i = 0; i < 50; i++)
        {
            Restore(http, tokens[i % tokens.Length]).GetAwaiter().GetResult();
            http.GetAsync("now").GetAwaiter().GetResult().Dispose();
        }

        var restores = Timed(i => Restore(http, tokens[i % tokens.Length]));
        var uploads = Timed(i => Upload(http, tokens[i % tokens.Length], SaveTexts.Packed(tokens[i % tokens.Length], 100 + i)));
        return (uploads, restores);
    }

    private static double Timed(Func<int, Task> request)
    {
        var samples = new double[TimedRequests];
        for (var i = 0; i < TimedRequests; i++)
        {
            var start = Stopwatch.GetTimestamp();
            request(i).GetAwaiter().GetResult();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(samples);
        return samples[TimedRequests / 2];
    }

    private sealed record Load(int Done, int Failed, int Lost, double PerSecond, double P99);

    // Each client uploads and restores in turn; at the end its restore must be its last acknowledged upload.
    private static Load RunLoad(Uri baseUrl, string[] tokens)
    {
        using var http = ServerProcess.Client(baseUrl, Clients);
        var deadline = Stopwatch.StartNew();
        var samples = new List<double>[tokens.Length];
        var failed = 0;
        var lost = 0;
        var clients = tokens.Select((token, c) => Task.Run(async () =>
        {
            samples[c] = [];
            string? acknowledged = null;
            for (var i = 0; i < RequestsEach && deadline.Elapsed < LoadCap; i++)
            {
                var start = Stopwatch.GetTimestamp();
                try
                {
                    if (i % 2 == 0)
                    {
                        var data = SaveTexts.Packed(token, 1000 + i);
                        await Upload(http, token, data);
                        acknowledged = data;
                    }
                    else
                    {
                        await Restore(http, token);
                    }

                    samples[c].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    Interlocked.Increment(ref failed);
                }
            }

            if (acknowledged is not null && await Restore(http, token) != acknowledged)
            {
                Interlocked.Increment(ref lost);
            }
        })).ToArray();
        Task.WaitAll(clients);
        var seconds = deadline.Elapsed.TotalSeconds;
        var all = samples.SelectMany(s => s).Order().ToArray();
        return new(all.Length, failed, lost, all.Length / seconds, all.Length == 0 ? double.NaN : all[Math.Min(all.Length - 1, (int)(all.Length * 0.99))]);
    }

    private static List<int> BadText(HttpClient http, int count)
    {
        // Bytes that are not UTF-8, and an escaped half of a surrogate pair.
        byte[][] bodies =
        [
            [.. "{\"refreshToken\":\""u8, 0xFF, .. "\"}"u8],
            [.. "{\"refreshToken\":\"\\ud800\"}"u8],
            [.. "{\"email\":\"a\\udc00@example.com\",\"passphrase\":\"123456\"}"u8],
        ];
        string[] paths = ["auth/token", "auth/token", "auth/chooser"];
        var statuses = new int[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = 10 }, i =>
        {
            var content = new ByteArrayContent(bodies[i % bodies.Length]);
            content.Headers.ContentType = new("application/json");
            statuses[i] = Status(http.PostAsync(paths[i % paths.Length], content)).GetAwaiter().GetResult();
        });
        return [.. statuses];
    }

    private static (double Quiet, double Median, double P99, List<int> Statuses) PassphraseAttack(HttpClient http, string token)
    {
        Status(http.PostAsync("auth/chooser", Json("""{"email":"owner@example.com","passphrase":"the right one"}"""))).GetAwaiter().GetResult();
        var quiet = Enumerable.Range(0, 50).Select(_ => TimeStatus(http, token)).Order().ToArray();
        var attempts = new List<int>();
        using var done = new CancellationTokenSource();
        var attackers = Enumerable.Range(0, 20).Select(t => Task.Run(async () =>
        {
            for (var i = 0; i < 5; i++)
            {
                var status = await Status(http.PostAsync("auth/chooser", Json($$"""{"email":"owner@example.com","passphrase":"wrong {{t}}-{{i}}"}""")));
                lock (attempts)
                {
                    attempts.Add(status);
                }
            }
        })).ToArray();
        var during = new List<double>();
        var attack = Task.WhenAll(attackers);
        while (!attack.IsCompleted || during.Count < 20)
        {
            during.Add(TimeStatus(http, token));
            if (during.Count > 2000)
            {
                break;
            }
        }

        attack.GetAwaiter().GetResult();
        var sorted = during.Order().ToArray();
        return (quiet[quiet.Length / 2], sorted[sorted.Length / 2], sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))], attempts);
    }

    private static double TimeStatus(HttpClient http, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "me/status");
        request.Headers.Add("access-token", token);
        var start = Stopwatch.GetTimestamp();
        http.Send(request).Dispose();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static async Task Upload(HttpClient http, string token, string data)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "me/save-datas") { Content = JsonContent.Create(new { data }) };
        request.Headers.Add("access-token", token);
        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
    }

    private static async Task<string> Restore(HttpClient http, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "me/save-datas/last");
        request.Headers.Add("access-token", token);
        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
        var save = await reply.Content.ReadFromJsonAsync<JsonObject>();
        return (string)save!["data"]!;
    }

    private static async Task<int> Status(Task<HttpResponseMessage> sending)
    {
        try
        {
            using var reply = await sending;
            return (int)reply.StatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return 0;
        }
    }

    private static StringContent Json(string text) => new(text, System.Text.Encoding.UTF8, "application/json");

    private static Dictionary<string, object> Tally(IEnumerable<int> statuses) =>
        statuses.GroupBy(static s => s).OrderBy(static g => g.Key).ToDictionary(static g => g.Key == 0 ? "no reply" : g.Key.ToString(System.Globalization.CultureInfo.InvariantCulture), static g => (object)g.Count());

    private static double Round(double value) => Math.Round(value, 3);
}
