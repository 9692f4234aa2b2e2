using System.Globalization;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Inventory;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// What a weekend visit pays and costs as its steps play: Mire, experience (more after a battle
/// against a stronger foe) and the milestone item, each saved at once with the visit counted.
/// </summary>
public sealed class WeekendRewards(GooutWeekendScenePresenter presenter, GooutWeekendSceneView view, BaseGooutScriptModel? scriptModel, Assets.CommonResourceLoader? loader, GooutSpotInfo? spotInfo)
{
    /// <summary>The seven parameters a "random" gain can land on, in the order of the draw.</summary>
    public static readonly IReadOnlyList<string> RandomParameters =
    [
        ParameterID.LITERATURE, ParameterID.MATH_AND_SCIENCE, ParameterID.PATIENCE, ParameterID.STRENGTH,
        ParameterID.GENERAL_KNOWLEDGE, ParameterID.CHARM, ParameterID.ART,
    ];

    public const string RANDOM_PARAMETER = "random";

    private TagGaugeHelper? _tagGauageHelper;

    // The ranks of the battle fought on this visit, kept from its close: the battle is cleared as
    // soon as its dialog has gone, while its reward is read out several lines later.
    private (int Player, int Enemy)? _battleRanks;

    /// <summary>Keeps the ranks of the battle that is closing, for the reward that follows its lines.</summary>
    public void TakeBattleRanks()
    {
        var battle = BattleManager.Instance;
        if (battle.isInitialized)
        {
            _battleRanks = (battle.playerRank, battle.enemyRank);
        }
    }

    /// <summary>A gain or loss of Mire: the coin view plays it and the balance takes it.</summary>
    public void ChangeMire(object? param)
    {
        var amount = param switch
        {
            int whole => whole,
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => (int?)null,
        };
        if (amount is not { } change)
        {
            return;
        }

        var previous = (int)PlayerStatusManager.Instance.mire;
        if (view.GetMireUpDownView() is { } coins)
        {
            coins.SetVisible(true);
            coins.ShowResult(previous, change);
        }

        GooutWeekendSceneModel.UpdateMireAsset(change);
        if (change != -1)
        {
            KeepGains();
        }
    }

    /// <summary>
    /// Experience (or condition or stress) with the tag gauge. A "random" gain picks one of the seven
    /// parameters, is larger after a battle against a stronger foe, and says so in the line that follows.
    /// </summary>
    public void HandleParameter(object? param)
    {
        if (param is not IEnumerable<KeyValuePair<string, int>> record || !record.Any())
        {
            return;
        }

        var (id, amount) = record.First();
        if (id == RANDOM_PARAMETER)
        {
            id = RandomParameters[MathUtil.RandomInt(presenter.Host.Random, 0, RandomParameters.Count - 1)];
            var battle = BattleManager.Instance;
            var (player, enemy) = battle.isInitialized ? (battle.playerRank, battle.enemyRank) : _battleRanks ?? (0, 0);
            if (player < enemy)
            {
                amount *= enemy - player + 1;
            }

            scriptModel?.InsertSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_MESSAGE).targetId(CharacterID.PLAYER)
                .message(Texts.Get(id) + " " + Texts.Get("exp").Trim() + " " + amount.ToString(CultureInfo.InvariantCulture) + Texts.Get("goout_exp_gained") + "!").Build());
        }

        if (view.GetTagGaugeView() is not { } gauge)
        {
            return;
        }

        _tagGauageHelper ??= new TagGaugeHelper(gauge, PlayerStatusManager.Instance.Info, PlayerStatusManager.Instance.RuneCatalogue);
        _tagGauageHelper.ShowGauge(id, amount);
        KeepGains();
    }

    /// <summary>The spot's reward for a milestone visit: shown on the level-up panel and put in the bag.</summary>
    public void LevelUp(string message)
    {
        if (view.GetLevelUpView() is not { } levelUp)
        {
            return;
        }

        if (message.Length > 0)
        {
            levelUp.SetMessage(message);
        }

        var itemId = scriptModel?.itemId ?? -1;
        if (itemId < 0 || AllItemsData.Instance.GetItemInfo(itemId) is not { } item)
        {
            return;
        }

        levelUp.SetVisible(true);
        levelUp.Show(loader?.Picture(itemId.ToString(CultureInfo.InvariantCulture)), item.name ?? "");
        InventoryManager.Instance.PushItem(itemId, 1, "");
        KeepGains();
    }

    /// <summary>
    /// What the visit pays is saved at once, with the visit counted and its phase marked spent: a game
    /// closed from here on comes back at the next phase, and the next visit is the one after this, so
    /// neither the gain nor a milestone's reward is paid twice.
    /// </summary>
    private void KeepGains()
    {
        if (spotInfo is { IsComplete: false } spot)
        {
            EventHistoryManager.Instance.SetGoOutEventCount(spot.Id, spot.Count + 1);
        }

        PhaseGains.Keep();
    }

    /// <summary>Closes one open result (the gauge, the level-up view, then the Mire view); false when none is open.</summary>
    public bool ClosePrevious()
    {
        if (view.GetTagGaugeView() is { } gauge && gauge.IsVisible() && _tagGauageHelper is { } helper)
        {
            helper.HideGauge();
            return true;
        }

        if (view.GetLevelUpView() is { } levelUp && levelUp.IsVisible())
        {
            levelUp.Hide(true);
            return true;
        }

        if (view.GetMireUpDownView() is { } mire && mire.IsVisible())
        {
            mire.Hide();
            return true;
        }

        return false;
    }

    public void Dispose()
    {
        _tagGauageHelper?.Dispose();
        _tagGauageHelper = null;
    }
}
