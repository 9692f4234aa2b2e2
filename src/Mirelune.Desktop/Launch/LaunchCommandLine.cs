/*
 * Declares the launch options, parses the arguments against them and turns the outcome into a
 * LaunchParse. Checks on one value sit on that option, and the rule that ties two options together
 * sits on the root command. A failed check becomes a parse error, which takes the same early exit
 * as help and version, so LaunchOptions is built only from arguments that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mirelune.Desktop.Launch;

/// <summary>Reads the launch options; a bad option prints what was wrong and the usage, and the game does not start.</summary>
public static class LaunchCommandLine
{
    public static LaunchParse Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var data = new Option<string?>("--data") { Description = "Folder for the save, the device store and the log", HelpName = "DIR" };
        var server = new Option<Uri?>("--server") { Description = "Talk to this server instead of the built-in one", HelpName = "URL", CustomParser = ParseServer };
        var seed = new Option<ulong?>("--seed") { Description = "Seed of the game's random source", HelpName = "N" };
        var locale = new Option<string?>("--locale") { Description = "Locale rules to play under", HelpName = "ja|ko" }.AcceptOnlyFromAmong("ja", "ko");
        var market = new Option<bool>("--market") { Description = "Turn on the web market (in the Japanese locale)" };
        var debug = new Option<bool>("--debug") { Description = "Debug tools, development sign-in and --scene" };
        var scene = new Option<string?>("--scene") { Description = "Open this scene at start (needs --debug)", HelpName = "NAME" };
        var raster = new Option<bool>("--raster") { Description = "Draw in memory instead of with OpenGL" };
        var frames = new Option<int?>("--frames") { Description = "Close after this many frames", HelpName = "N" };
        // Hidden keeps the option out of the help text, but it is still parsed.
        var inputLog = new Option<string?>("--input-log") { Hidden = true };
        frames.Validators.Add(result =>
        {
            // An absent option gives null, which does not match the pattern and passes; 0 and -5
            // are refused, 1 is accepted.
            if (result.GetValueOrDefault<int?>() is <= 0)
            {
                result.AddError("--frames needs a count above zero.");
            }
        });

        var root = new RootCommand("Mirelune, a school-life story.") { data, server, seed, locale, market, debug, scene, raster, frames, inputLog };
        // This check needs two options at once, so it belongs to the command: "--scene x" alone is
        // refused, "--debug --scene x" passes.
        root.Validators.Add(result =>
        {
            if (result.GetValue(scene) is not null && !result.GetValue(debug))
            {
                result.AddError("--scene works only together with --debug.");
            }
        });

        var parsed = root.Parse(args);
        // The root command has no action of its own, so a plain launch leaves this null and falls
        // through to the options.
        if (parsed.Action is not null)
        {
            // Help, version, or a parse error: System.CommandLine prints it and gives the exit code.
            var code = parsed.Invoke(new InvocationConfiguration { Output = parsed.Errors.Count > 0 ? error : output, Error = error });
            // Null options stop the launch even when the code is 0, as after help. A parse error
            // never reports success: a code of 0 becomes 1, and any other code is kept.
            return new LaunchParse(null, parsed.Errors.Count > 0 && code == 0 ? 1 : code);
        }

        return new LaunchParse(
            new LaunchOptions
            {
                DataDirectory = parsed.GetValue(data),
                ServerUrl = parsed.GetValue(server),
                Seed = parsed.GetValue(seed),
                Locale = parsed.GetValue(locale),
                Market = parsed.GetValue(market),
                Debug = parsed.GetValue(debug),
                Scene = parsed.GetValue(scene),
                Raster = parsed.GetValue(raster),
                Frames = parsed.GetValue(frames),
                InputLog = parsed.GetValue(inputLog),
            },
            0);
    }

    /// <summary>
    /// The error added to the result is what rejects the value; the null returned with it would
    /// otherwise look the same as an option not given.
    /// </summary>
    private static Uri? ParseServer(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // The scheme needs its own test because "localhost:8080" parses as an absolute URI whose
        // scheme is "localhost".
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            result.AddError($"--server needs an http or https address, not '{text}'.");
            return null;
        }

        // The access token travels with every request, so plain HTTP stays on this machine.
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
        {
            // IsLoopback judges the host as written, without a DNS lookup, so another name that
            // resolves to this machine is refused too.
            result.AddError($"--server takes plain http only on this machine (127.0.0.1 or localhost); use https for '{uri.Host}'.");
            return null;
        }

        return uri;
    }
}
