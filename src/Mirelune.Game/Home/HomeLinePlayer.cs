using Mirelune.Engine.Timing;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Home;

/// <summary>One line of the home scene's thoughts: a message to show, a sound to play, or a menu to open.</summary>
public sealed record HomeLine(string Action, string? Message = null, string? SoundId = null, string? Name = null)
{
    public const string MESSAGE = SimpleScript.ACTION_MESSAGE;
    public const string PLAY_SOUND = SimpleScript.ACTION_PLAY_SOUND;
    public const string SHOW_SELECT_MENU = SimpleScript.ACTION_SHOW_SELECT_MENU;

    /// <summary>The choices of a menu line, as the script wrote them.</summary>
    public IReadOnlyList<SelectMenuInfo> Choices { get; init; } = [];

    public static HomeLine Say(string message) => new(MESSAGE, message);

    public static HomeLine From(SimpleScript script)
    {
        ArgumentNullException.ThrowIfNull(script);
        return new(script.action, script.message, script.soundId, script.name) { Choices = script.selectMenuInfos };
    }
}

/// <summary>
/// Plays the phase's lines one tap at a time. Sound lines play on without waiting; on pi day the
/// first of them grants the day's bonus, and only the first, however many sound lines follow.
/// </summary>
public sealed class HomeLinePlayer(Action<string> showMessage, Action<string> playSound, Action<HomeLine> openMenu, Action grantPiDayBonus)
{
    private List<HomeLine>? _scripts;
    private int _scriptIndex;
    private bool _piDayBonusPending;

    public bool HasLines => _scripts is not null && _scriptIndex < _scripts.Count;

    /// <summary>Starts a list; <paramref name="isPiDay"/> arms the bonus for its first sound line.</summary>
    public bool StartScript(List<HomeLine>? lines, bool isPiDay)
    {
        _scripts = lines;
        _scriptIndex = 0;
        _piDayBonusPending = isPiDay;
        return NextScript();
    }

    /// <summary>A line written "A|B|C" says one of its parts, drawn evenly; a line without '|' says itself.</summary>
    public static string PickVariant(string text, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(random);
        var parts = text.Split('|');
        return parts.Length > 1 ? parts[random.Next(0, parts.Length)] : text;
    }

    /// <summary>Appends lines to the list being played, as the choice of several dates does.</summary>
    public void Append(IEnumerable<HomeLine> lines) => (_scripts ??= []).AddRange(lines);

    /// <summary>Shows the next message or opens the next menu; false when the lines have run out.</summary>
    public bool NextScript()
    {
        while (_scripts is { } lines && _scriptIndex < lines.Count)
        {
            var line = lines[_scriptIndex];
            switch (line.Action)
            {
                case HomeLine.MESSAGE:
                    _scriptIndex++;
                    showMessage(line.Message ?? "");
                    return true;
                case HomeLine.SHOW_SELECT_MENU:
                    _scriptIndex++;
                    openMenu(line);
                    return true;
                case HomeLine.PLAY_SOUND:
                    _scriptIndex++;
                    if (line.SoundId is { Length: > 0 } sound)
                    {
                        playSound(sound);
                    }

                    if (_piDayBonusPending)
                    {
                        _piDayBonusPending = false;
                        grantPiDayBonus();
                    }

                    continue;
                default:
                    return false;
            }
        }

        return false;
    }
}
