using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Script;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Adds a whole number to a status value of the player or a heroine, through the owner's own rules,
/// or sets one of her kept chapter choices to that number; or, under COMMON, records the event that
/// must follow this one.
/// </summary>
public sealed class CmdSetGlobalValue(LabelBlockParam? param) : CmdNovelCommand
{
    public const string ID_PLAYER = "PLAYER";
    public const string ID_COMMON = "COMMON";

    private readonly LabelBlockParam.GlobalValue? _value = param as LabelBlockParam.GlobalValue;

    public override void Execute()
    {
        if (_value is not { } value)
        {
            Log.Warning(nameof(CmdSetGlobalValue), "execute >> param is null");
        }
        else if (int.TryParse(value.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            Apply(value.TargetId, value.VariableName, n);
        }

        NotifyCommandFinished();
    }

    /// <summary>Adds <paramref name="n"/> to a numeric member; other members and unknown names stay as they are.</summary>
    public static bool AddTo<T>(NamedMemberTable<T> table, T? instance, string property, int n)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(table);
        return table.GetValue(instance, property) switch
        {
            int current => table.SetValue(instance, property, current + n),
            float current => table.SetValue(instance, property, current + n),
            double current => table.SetValue(instance, property, current + n),
            _ => false,
        };
    }

    private void Apply(string target, string variable, int n)
    {
        switch (target)
        {
            case ID_PLAYER when variable.Length == 0:
                Log.Warning(nameof(CmdSetGlobalValue), "Error: could not find variable. name : ");
                break;
            case ID_PLAYER when variable == "actingPower":
                PlayerStatusManager.Instance.UpdateActingPowerWithLimit(n);
                PhaseGains.Keep();
                break;
            case ID_PLAYER:
                if (AddTo(StatusNames.Player, PlayerStatusManager.Instance.Info, variable, n))
                {
                    PlayerStatusManager.Instance.NotifyChanged();
                    PhaseGains.Keep();
                }

                break;
            case ID_COMMON when variable == "next_event":
                if (EventInfo is { TargetId: { } targetId, EventType: { } eventType })
                {
                    EventHistoryManager.Instance.SetContinuousEventInfo(targetId, eventType, n);
                    EventHistoryManager.Instance.Save();
                }

                break;
            case ID_COMMON:
                break;
            default:
                var heroine = HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.TranslateVariableNameToCharacterId(target));

                // A kept choice is the number of the answer, not an amount: writing it again, as a
                // scene played twice would, must not turn one answer into another.
                var changed = StoryChoices.Find(variable) is not null
                    ? StatusNames.Heroine.SetValue(heroine, variable, n)
                    : AddTo(StatusNames.Heroine, heroine, variable, n);
                if (changed)
                {
                    HeroineStatusManager.Instance.NotifyChanged();
                    PhaseGains.Keep();
                }

                (Presenter as EventScenePresenter)?.UpdateHeartGauge(true);
                break;
        }
    }
}
