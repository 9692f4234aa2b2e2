using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>Which epilogue script, music and ending index each future leads to, after a confession that succeeded or not.</summary>
public static class EpilogueTable
{
    public sealed record Row(int Career, string Success, string Failure, string Bgm, int Index);

    public static readonly IReadOnlyList<Row> Careers =
    [
        new(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, "091001", "091003", "bgm902", 1),
        new(FutureCareer.GOTO_COLLEGE_SECOND_CLASS, "091002", "091004", "bgm902", 2),
        new(FutureCareer.GOTO_COLLEGE_THIRD_CLASS, "091005", "091005", "bgm902", -1),
        new(FutureCareer.REPEATER, "091006", "091007", "bgm903", 3),
    ];

    private const string OutOfWork = "092007";

    /// <summary>The script name after the heroine's stem, the music and the ending index.</summary>
    public static (string Name, string Bgm, int Index) Find(int career, int job, bool isSuccess)
    {
        if (Careers.FirstOrDefault(r => r.Career == career) is { } row)
        {
            return (isSuccess ? row.Success : row.Failure, row.Bgm, row.Index);
        }

        if (career != FutureCareer.GOT_A_JOB)
        {
            return (OutOfWork, "bgm904", -1);
        }

        if (job == JobType.OUT_OF_WORK)
        {
            return (OutOfWork, "bgm904", 10);
        }

        var name = EventType.EPILOGUE_WITHOUT_ILLUST + (isSuccess ? "00" : "10") + job.ToString(CultureInfo.InvariantCulture);
        return (name, "bgm902", job >= 1 ? job + 3 : -1);
    }
}
