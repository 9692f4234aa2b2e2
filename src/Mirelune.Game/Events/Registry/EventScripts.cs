using System.Globalization;

namespace Mirelune.Game.Events.Registry;

/// <summary>Where event scripts lie, and how their file names count.</summary>
public static class EventScripts
{
    public const string ROOT = "Assets/bundles/eventscripts/";

    /// <summary>The script folder of a target: e00/ for the common events (and every NPC event), e01/ to e03/.</summary>
    public static string Folder(string target) => ROOT + "e" + target + "/";

    public static string DateFolder(string target) => Folder(target) + "date/";

    public static string File(string folder, string name) => folder + name + ".txt";

    /// <summary>Names stem + 01 to stem + count (two-digit sequence).</summary>
    public static IEnumerable<string> Seq2(string stem, int count) => Enumerable.Range(1, count).Select(i => stem + D2(i));

    /// <summary>Names stem + 001 to stem + count (three-digit sequence).</summary>
    public static IEnumerable<string> Seq3(string stem, int count) =>
        Enumerable.Range(1, count).Select(i => stem + i.ToString("000", CultureInfo.InvariantCulture));

    public static string D2(int number) => number.ToString("00", CultureInfo.InvariantCulture);
}
