using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Script;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// The end of the event. Its result is the size of the whole number written after <c>return</c> (0
/// without one); a date's result also changes the heroine's feelings. It never reports: the scene is left.
/// </summary>
public sealed class CmdReturn(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Return? _returnValue = param as LabelBlockParam.Return;

    public static int ResultOf(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value != int.MinValue ? Math.Abs(value) : 0;

    public override void Execute()
    {
        var result = -1;
        if (_returnValue is { } value)
        {
            result = ResultOf(value.Result);
            if (EventInfo is { EventType: EventType.DATE } date && HeroineStatusManager.Instance.GetHeroineInfo(date.TargetId) is { } heroine)
            {
                heroine.Update(HeroineStatusHelper.GetVariationOfExpForDateResult(result), 0, HeroineStatusHelper.GetVariationOfHeartbrokenForDateResult(result));
                HeroineStatusManager.Instance.NotifyChanged();
            }
        }

        EventPresenter?.OnEventFinished(result);
    }
}
