using System.Runtime.InteropServices;
using Mirelune.Server;

// Runs the game server on its own:
//   dotnet run --project src/Mirelune.Server -- [--data DIR] [--urls http://127.0.0.1:PORT] [--catalogues DIR] [--notices DIR] [--debug]
// The data folder is by default the one the game's own server uses; the catalogues and notice
// banners are by default those of the nearest bake (out/bundles above the program). The signing
// key of ID tokens comes from MIRELUNE_SIGNING_KEY when that is set.
string? data = null;
string? catalogues = null;
string? notices = null;
var url = "http://127.0.0.1:5080";
var debug = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--data" when i + 1 < args.Length:
            data = args[++i];
            break;
        case "--urls" when i + 1 < args.Length:
            url = args[++i].Split(';')[0];
            break;
        case "--catalogues" when i + 1 < args.Length:
            catalogues = args[++i];
            break;
        case "--notices" when i + 1 < args.Length:
            notices = args[++i];
            break;
        case "--debug":
            debug = true;
            break;
        default:
            await Console.Error.WriteLineAsync($"Unknown or incomplete option '{args[i]}'. Usage: [--data DIR] [--urls URL] [--catalogues DIR] [--notices DIR] [--debug]");
            return 2;
    }
}
data ??= Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Mirelune", "server");
catalogues ??= NearestBake("catalogues");
notices ??= NearestBake("notices");

var key = Environment.GetEnvironmentVariable("MIRELUNE_SIGNING_KEY");
var options = new ServerOptions { DataFolder = data, Url = url, CatalogueFolder = catalogues, NoticeFolder = notices, Debug = debug };
GameServer started;
try
{
    started = await GameServer.StartAsync(string.IsNullOrEmpty(key) ? options : options with { SigningKey = key });
}
catch (IOException e)
{
    // A data folder that is read-only, on a full disk, or holds something else.
    await Console.Error.WriteLineAsync($"Mirelune server could not start: {e.Message}");
    return 1;
}

await using var server = started;
Console.WriteLine($"Mirelune server listening on {server.BaseUrl} with data in {server.DataFolder}");

var stop = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
await stop.Task;
await server.StopAsync();
return 0;

void Stop(PosixSignalContext context)
{
    context.Cancel = true;
    stop.TrySetResult();
}

static string? NearestBake(string name)
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
    {
        var candidate = Path.Combine(dir.FullName, "out", "bundles", name);
        if (Directory.Exists(candidate))
        {
            return candidate;
        }
    }
    return null;
}
