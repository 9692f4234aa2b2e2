using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Asks the game flow to set the in-game clock (and the day phase that matches it).</summary>
public sealed class CmdSetTime(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.SetTimeValue? _time = param as LabelBlockParam.SetTimeValue;

    public override void Execute()
    {
        if (_time is { Hour: not -1, Minute: not -1 } time)
        {
            Presenter?.GetContext()?.SendNotification(new GameNotification(GameNotification.SET_TIME,
                new Dictionary<string, int>(StringComparer.Ordinal) { ["hour"] = time.Hour, ["minute"] = time.Minute }));
        }

        NotifyCommandFinished();
    }
}
