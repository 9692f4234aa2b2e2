using System.Globalization;
using System.Text;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// The epilogue's words, joined from text-table pieces in a fixed order with the playthrough's
/// counts and her name. A missing piece adds nothing; counts are plain numbers, and a count of one
/// takes the singular piece.
/// </summary>
public sealed class EpilogueTexts(Func<string, string?> piece)
{
    /// <summary>Shift counts from which each part-time sentence opens: (at least, opening key, adds the closing remark).</summary>
    private static readonly (int From, string Key, bool Closing)[] _arbeitBands =
    [
        (100, "epilogue_arbeit_0_0", true),
        (50, "epilogue_arbeit_0_1", false),
        (1, "epilogue_arbeit_0_2", false),
    ];

    private static readonly (int From, string Key)[] _lapBands =
    [
        (200, "epilogue_nightschool_0_0"),
        (100, "epilogue_nightschool_1"),
        (1, "epilogue_nightschool_2"),
    ];

    public string GetCommonTxt(EpilogueRecord record)
    {
        var text = new StringBuilder(Piece("epilogue_start"));
        var (command, count) = MostUsedStudy(record.CommandCounts);
        if (command is not null && count >= 1)
        {
            text.Append(Piece("epilogue_command_0")).Append(Piece(CommandID.GetTextKey(command) ?? ""))
                .Append(Piece("epilogue_command_1")).Append(Number(count)).Append(Piece(count == 1 ? "epilogue_command_2_one" : "epilogue_command_2"));
        }

        if (record.ArbeitCount >= 1)
        {
            var band = _arbeitBands.First(b => record.ArbeitCount >= b.From);
            text.Append(Piece(band.Key)).Append(Number(record.ArbeitCount)).Append(Piece(record.ArbeitCount == 1 ? "epilogue_arbeit_1_one" : "epilogue_arbeit_1"));
            if (band.Closing)
            {
                text.Append(Piece("epilogue_arbeit_2"));
            }
        }

        if (record.LapCount >= 1)
        {
            var band = _lapBands.First(b => record.LapCount >= b.From);
            text.Append(Piece(band.Key)).Append(Number(record.LapCount)).Append(Piece(record.LapCount == 1 ? "epilogue_nightschool_3_one" : "epilogue_nightschool_3"))
                .Append(Piece("epilogue_nightschool_4"));
        }

        return text.ToString();
    }

    /// <summary>
    /// Endings whose telling turns on something the player chose, there or in a chapter before, and
    /// kept on her record: (heroine, the confession landed, kept choice, its value, the piece).
    /// </summary>
    private static readonly (string Heroine, bool Success, string Choice, int Value, string Key)[] _toldByChoice =
    [
        ("01", true, "firstWord", 1, "epilogue_confession_01_success_you_first"),
        ("01", true, "firstWord", 2, "epilogue_confession_01_success_her_first"),
        ("03", true, "rabbitNote", 2, "epilogue_confession_03_success_crouch"),
        ("03", true, "rabbitNote", 3, "epilogue_confession_03_success_helmet"),
    ];

    // Her last scene is told as it went for her: who spoke first, and whether anyone did, differs
    // by heroine and ending, so each has a piece of its own with her name written in as {0}.
    public string SuccessEpilogueTxt(EpilogueRecord record, string heroineId, string name, Func<string, int>? choice = null) =>
        GetCommonTxt(record) + Confession(ConfessionKey(heroineId, true, choice), heroineId, true, name);

    public string FailureEpilogueTxt(EpilogueRecord record, string heroineId, string name, Func<string, int>? choice = null) =>
        GetCommonTxt(record) + Confession(ConfessionKey(heroineId, false, choice), heroineId, false, name);

    /// <summary>The piece that tells her ending, by her kept choices where her scene went by them; a choice never made (0) takes the plain piece.</summary>
    public static string ConfessionKey(string heroineId, bool isSuccess, Func<string, int>? choice)
    {
        foreach (var row in _toldByChoice)
        {
            if (row.Heroine == heroineId && row.Success == isSuccess && choice?.Invoke(row.Choice) == row.Value)
            {
                return row.Key;
            }
        }

        return PlainConfessionKey(heroineId, isSuccess);
    }

    public string NoticeTitle(string name, bool isSuccess) =>
        name + Piece(isSuccess ? "epilogue_notice_title_success" : "epilogue_notice_title_failure");

    public string NoticeDescription(bool isSuccess) => string.Join(
        "\n\n",
        Piece(isSuccess ? "epilogue_notice_description_success" : "epilogue_notice_description_failure"),
        Piece("epilogue_notice_description_0"),
        Piece("epilogue_notice_description_1"),
        Piece("epilogue_notice_description_2"));

    /// <summary>The study command used most, the earlier in the list winning a tie; commands never counted take no part.</summary>
    public static (string? Command, int Count) MostUsedStudy(IReadOnlyDictionary<string, int> counts)
    {
        (string? Command, int Count) kept = (null, 0);
        foreach (var id in CommandID.GetCommandList())
        {
            if (counts.TryGetValue(id, out var count) && (kept.Command is null || count > kept.Count))
            {
                kept = (id, count);
            }
        }

        return kept;
    }

    // A branch piece that the table lacks falls back to the plain telling rather than to nothing.
    private string Confession(string key, string heroineId, bool isSuccess, string name) =>
        (piece(key) ?? Piece(PlainConfessionKey(heroineId, isSuccess))).Replace("{0}", name, StringComparison.Ordinal);

    private static string PlainConfessionKey(string heroineId, bool isSuccess) =>
        "epilogue_confession_" + heroineId + (isSuccess ? "_success" : "_failure");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private string Piece(string key) => piece(key) ?? "";
}
