using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Script;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Sets a script variable: from a query of the game's state (a status value, a condition, the
/// confession, the graduation, the last exam, whether a heroine would show an event, today's
/// weather, the school year), or from arithmetic on its current value. A variable not yet defined takes the text as written.
/// </summary>
public sealed class CmdVariable(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Variable? _variable = param as LabelBlockParam.Variable;

    // The function forms, in the order they are looked for.
    private static readonly (string Opening, Func<string, object?> Query)[] _queries =
    [
        ("getGlobalValue(", GetGlobalValue),
        ("isSatisfiedCondition(", IsSatisfiedCondition),
        ("getResultForConfessionOflove(", static h => ConfessionSucceeds(h) ? 1 : 0),
        ("willBeHeroineAppeared(", static h => HeroineStatusHelper.WillBeHeroineAppearedInGraduation(Heroine(h)) ? 1 : 0),
        ("getLastExamScore(", static _ => ScriptExamScore(EventHistoryManager.Instance, CalendarManager.Calendar)),
        ("isSatisfiedShowEventFromHeroine(", static h => Heroine(h) is { } heroine
            && HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken) ? 1 : 0),

        // A scene that may play in any weather or any year reads which one it is playing in.
        ("getWeather(", static _ => WeatherManager.Instance.weather),
        ("getSchoolYear(", static _ => GameClock.GetSchoolYear(CalendarManager.Instance.date, CalendarManager.Instance.zeroDate)),
    ];

    public override void Execute()
    {
        if (_variable is not { VarName.Length: > 0, VarValue.Length: > 0 } variable || Script is not { } script)
        {
            Log.Warning(nameof(CmdVariable), $"Can not define variable! varName : {_variable?.VarName}, value : {_variable?.VarValue}");
            NotifyCommandFinished();
            return;
        }

        var value = Evaluate(script.GetVariableInfo(variable.VarName), script.HasVariable(variable.VarName), variable.VarValue);
        if (value is not null)
        {
            script.SetVariableInfo(variable.VarName, value);
        }

        NotifyCommandFinished();
    }

    /// <summary>
    /// The score a script asks for as the last exam's. The Korean scripts ask it of the days after the
    /// entrance exam, so there it is that exam's score; elsewhere it is the last exam's as the status
    /// keeps it (which, outside the Korean calendar, is the entrance exam's too).
    /// </summary>
    public static int ScriptExamScore(EventHistoryManager history, SchoolCalendar calendar) =>
        calendar == SchoolCalendar.Korean ? PlayerStatusHelper.GetEntranceExamScore(history) : PlayerStatusHelper.GetLastExamScore(history, calendar);

    /// <summary>The value a variable takes from <paramref name="expression"/>; null stores nothing.</summary>
    public static object? Evaluate(object? current, bool isDefined, string expression)
    {
        ArgumentNullException.ThrowIfNull(expression);
        foreach (var (opening, query) in _queries)
        {
            if (expression.Contains(opening, StringComparison.Ordinal))
            {
                return query(expression.Replace(opening, "", StringComparison.Ordinal).Replace(")", "", StringComparison.Ordinal).Trim());
            }
        }

        return isDefined ? ScriptValues.GetNewValue(current, expression) : expression;
    }

    private static object? GetGlobalValue(string argument)
    {
        var parts = argument.Split(',');
        if (parts.Length < 2)
        {
            return null;
        }

        var (target, property) = (parts[0].Trim(), parts[1].Trim());
        return CharacterID.TranslateVariableNameToCharacterId(target) is { Length: > 0 } heroineId
            ? StatusNames.Heroine.GetValue(HeroineStatusManager.Instance.GetHeroineInfo(heroineId), property)
            : StatusNames.Player.GetValue(PlayerStatusManager.Instance.Info, property);
    }

    private static object? IsSatisfiedCondition(string parameter) =>
        StatusNames.Player.GetValue(PlayerStatusManager.Instance.Info, parameter + "Level") is int level
            ? new EventGates(GameHost.Current.Random).IsSatisfiedCondition(level)
            : null;

    private static HeroineInfo? Heroine(string name) =>
        HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.TranslateVariableNameToCharacterId(name));

    // The same answer the confession itself will give.
    private static bool ConfessionSucceeds(string heroine)
    {
        var history = EventHistoryManager.Instance;
        var player = PlayerStatusManager.Instance.Info;
        return HeroineStatusHelper.GetResultForConfessionOflove(Heroine(heroine), player, PlayerStatusHelper.GetFutureCareer(history),
            PlayerStatusHelper.GetEntranceExamScore(history), PlayerStatusHelper.GetJobTypeByPlayerStatus(player, GameHost.Current.Random));
    }
}
