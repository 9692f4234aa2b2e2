using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>The good-night call's data: whose call it is, her answers to a tap, and her songs.</summary>
public sealed class LullabySceneModel(GameRandom random) : SceneModel
{
    public static readonly IReadOnlyList<string> IdleTouchVoices = ["032", "033", "034", "035"];
    public static readonly IReadOnlyList<string> listOpenVoices = ["042", "043", "044"];
    public static readonly IReadOnlyList<string> wakeUpVoices = ["006"];

    /// <summary>The songs in list order with their "song" motion; the fifth is sung in the Korean locale only.</summary>
    private static readonly (string Id, string TitleKey, int Motion)[] _songs =
    [
        ("s001", "lullaby_song_01", 0), ("s002", "lullaby_song_02", 1), ("s003", "lullaby_song_03", 2), ("s004", "lullaby_song_04", 3), ("s005", "lullaby_song_05", 4),
    ];

    public string heroineId { get; private set; } = CharacterID.HEROINE_A;

    public void Initialize(ScenePresenter presenter, Action<bool> onComplete)
    {
        ArgumentNullException.ThrowIfNull(presenter);
        ArgumentNullException.ThrowIfNull(onComplete);
        heroineId = presenter.GetSceneInfo()?.UserParam is string { Length: > 0 } id ? id : CharacterID.HEROINE_A;
        onComplete(true);
    }

    public ReactionInfo GetIdleTouchVoice() => Pick(IdleTouchVoices, "script", 0);

    public ReactionInfo GetListOpenVoice() => Pick(listOpenVoices, "script", 10);

    public ReactionInfo GetWakeUpVoice() => new("wakeup", 0, wakeUpVoices[MathUtil.RandomInt(random, 0, wakeUpVoices.Count - 1)]);

    public List<SongInfo> GetItemDataList()
    {
        var bundle = AssetPath.GetHeroineVoiceBundleID(heroineId) ?? "";
        var count = Localization.Instance.IsKOR() ? _songs.Length : _songs.Length - 1;
        return [.. _songs.Take(count).Select(s => new SongInfo(GetSongTitleById(s.Id), new SoundInfo(bundle, s.Id, AssetPath.GetSongPathById(heroineId, s.Id)) { IsNeedPlay = true }))];
    }

    /// <summary>The title she gives the song; each heroine names her own songs, the shared title stands in for one she has not named.</summary>
    public string GetSongTitleById(string id)
    {
        var key = Array.Find(_songs, s => s.Id == id).TitleKey;
        if (key is null)
        {
            return "";
        }

        var own = key[..^2] + heroineId + "_" + key[^2..];
        return BaseResource.Instance.StringTable?.Contains(own) == true ? Texts.Get(own) : Texts.Get(key);
    }

    public static int GetSongMotionIndex(string id) => Array.FindIndex(_songs, s => s.Id == id) is >= 0 and var i ? _songs[i].Motion : -1;

    private ReactionInfo Pick(IReadOnlyList<string> voices, string group, int firstMotion)
    {
        var p = MathUtil.RandomInt(random, 0, voices.Count - 1);
        return new ReactionInfo(group, firstMotion + p, voices[p]);
    }
}
