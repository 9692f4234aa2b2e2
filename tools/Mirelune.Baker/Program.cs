/*
 * Defines the command line and its one command, bake, which passes the parsed options to Baker and
 * turns the result into an exit code: 0 for success, 1 for a failed bake, 2 for a missing content
 * folder.
 */
using System.CommandLine;
using Mirelune.Baker.Baking;

var content = new Option<DirectoryInfo>("--content") { Description = "The content folder: sources laid out like the bundles.", Required = true };
var output = new Option<DirectoryInfo>("--out") { Description = "Where bundles/ and the bake cache go.", Required = true };
var jobs = new Option<int>("--jobs") { Description = "Sources baked at once; the number of cores unless given.", DefaultValueFactory = _ => Environment.ProcessorCount };

var bar = new Option<bool>("--bar") { Description = "Shows progress as one bar with the time left, not a line for each source." };

var bake = new Command("bake", "Bakes what changed in the content folder into bundles with a manifest.") { content, output, jobs, bar };
bake.SetAction(parse =>
{
    // The option is required, so a command line without it is rejected before this action runs and
    // the value is not null here.
    var source = parse.GetValue(content)!;
    if (!source.Exists)
    {
        Console.Error.WriteLine($"{source}: there is no such content folder.");
        return 2;
    }

    var result = new Baker(new BakeOptions(source.ToString(), parse.GetValue(output)!.ToString(), parse.GetValue(jobs), Console.Out) { Bar = parse.GetValue(bar) }).Run();
    // Sorting groups the faults of one file and lists them by line, whatever order they were found
    // in.
    foreach (var error in result.Errors.OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line))
    {
        Console.Error.WriteLine(error);
    }

    return result.Succeeded ? 0 : 1;
});

var root = new RootCommand("Turns the game's content into bundles.") { bake };
return root.Parse(args).Invoke();
