using Mirelune.Engine.Hosting;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>
/// Every change of the heroines' feelings: the one primitive <see cref="Update"/>, and the reactions
/// to actions, commands, talks, jewels and the turn of a day built on it. Each announces one change.
/// </summary>
public sealed partial class HeroineStatusManager
{
    /// <summary>Adds to her feelings: experience with the level carry, heartbeat and heartBroken within 0 to 100.</summary>
    public void Update(string characterId, float feelingExp, int heartBeat, int heartBroken)
    {
        Known(characterId).Update(feelingExp, heartBeat, heartBroken);
        NotifyChanged();
    }

    /// <summary>The same change for every met heroine but those excepted.</summary>
    public void UpdateAll(float feelingExp, int heartBeat, int heartBroken, IReadOnlyCollection<string>? exceptIds = null)
    {
        foreach (var heroine in _connected.Where(h => exceptIds?.Contains(h.CharacterId) != true).ToList())
        {
            Update(heroine.CharacterId, feelingExp, heartBeat, heartBroken);
        }
    }

    /// <summary>The player has met her; she stays met for the rest of the play-through.</summary>
    public void AddHeroineConnection(string? characterId)
    {
        if (GetHeroineInfo(characterId) is not { } heroine)
        {
            return;
        }

        heroine.IsConnected = true;
        if (!_connected.Contains(heroine))
        {
            _connected.Add(heroine);
            SortConnected();
        }

        NotifyChanged();
    }

    /// <summary>Adds to her photo album count for this run (the profile is not saved); 0 for an id that is no heroine.</summary>
    public int SetPhotoAlbumCount(string characterId, int addCount)
    {
        if (GetHeroineInfo(characterId) is not { } heroine)
        {
            return 0;
        }

        heroine.Profile.PhotoAlbumCount += addCount;
        NotifyChanged();
        return heroine.Profile.PhotoAlbumCount;
    }

    /// <summary>
    /// What an action code does to her and, for proposals and suggestions, to the other met heroines;
    /// a competitive result with a null id reaches every met heroine. Codes without a row do nothing.
    /// </summary>
    public void UpdateByActionType(string? characterId, int actionType)
    {
        var connected = _connected.Select(static h => h.CharacterId).ToList();
        foreach (var (id, change) in HeroineReactions.ForAction(characterId, actionType, connected, GameHost.Current.Random))
        {
            Update(id, change.Exp, change.Heartbeat, change.HeartBroken);
        }
    }

    /// <summary>A new day: a met heroine whose heartbeat stands at 100 cools a little and hurts a little.</summary>
    public void UpdateDailyChange()
    {
        foreach (var heroine in Heroines.Where(static h => h.IsConnected))
        {
            var change = HeroineReactions.DailyChange(heroine.Heartbeat);
            heroine.Heartbeat += change.Heartbeat;
            heroine.HeartBroken += change.HeartBroken;
        }

        NotifyChanged();
    }

    /// <summary>Her feeling answer to the player's daily command: a gain for the one she likes, a loss for those she dislikes.</summary>
    public void UpdateHeroineFeelingByCommand(string characterId, string cmdType) =>
        AddFeeling(characterId, HeroineReactions.FeelingByCommand(characterId, cmdType, PlayerStatusManager.Instance.Info));

    /// <summary>Her heartbeat rises by <paramref name="multiple"/> after one of her three commands.</summary>
    public void UpdateHeroineParameterByCommand(string characterId, string cmdType, int multiple)
    {
        if (HeroineReactions.ParameterByCommand(characterId, cmdType, multiple) is { } change)
        {
            Update(characterId, change.Exp, change.Heartbeat, change.HeartBroken);
        }
    }

    /// <summary>A talk of good (true) or bad tone, weighed by the player's levels in what she cares for.</summary>
    public void UpdateHeroineFeelingByCommunication(string characterId, bool isPositiveOrNegative) =>
        AddFeeling(characterId, HeroineReactions.FeelingByCommunication(characterId, isPositiveOrNegative, PlayerStatusManager.Instance.Info));

    /// <summary>Collected jewels: 10 experience each, 20 in fever.</summary>
    public void UpdateFeelingLevelByJewel(string characterId, int count, bool isFever) =>
        AddFeeling(characterId, HeroineReactions.FeelingByJewel(count, isFever));

    // A feeling change that a reaction gave (none when it gave nothing).
    private void AddFeeling(string characterId, float? exp)
    {
        if (exp is not { } gain)
        {
            return;
        }

        var heroine = Known(characterId);
        heroine.FeelingExp = heroine.FeelingExp + gain;
        NotifyChanged();
    }
}
