namespace Mirelune.Game.Assets;

public static partial class AssetPath
{
    /// <summary>
    /// The path of a sound by type: "bgm", "effect" (ids starting "am" are ambiences) or "voice"
    /// (in the voice bundle of the id's first two characters); null for any other type or voice.
    /// </summary>
    public static string? GetSoundPath(string type, string id) =>
        type switch
        {
            "bgm" => PATH_BGM + id + EXT_SOUND,
            "effect" => (id.StartsWith("am", StringComparison.Ordinal) ? PATH_SOUND_AMBIENCE_EFFECT : PATH_SOUND_EFFECT) + id + EXT_SOUND,
            "voice" => GetHeroineVoiceBundleID(id) is { } bundle ? PATH_VOICE + bundle + PATH_VOICE_TAG + id + EXT_SOUND : null,
            _ => null,
        };

    /// <summary>"v00" to "v03" by the id's first two characters; the empty text for another prefix.</summary>
    public static string? GetHeroineVoiceBundleID(string? id)
    {
        if (id is null)
        {
            return null;
        }

        return (id.Length <= 2 ? id : id[..2]) switch
        {
            "00" => ID_ASSET_BUNDLE_COMMON_VOICE,
            "01" => ID_ASSET_BUNDLE_01_VOICE,
            "02" => ID_ASSET_BUNDLE_02_VOICE,
            "03" => ID_ASSET_BUNDLE_03_VOICE,
            _ => "",
        };
    }

    public static string GetVoicePathById(string heroineId, string voiceId) =>
        PATH_VOICE + GetHeroineVoiceBundleID(heroineId) + PATH_VOICE_TAG + heroineId + voiceId + EXT_SOUND;

    /// <summary>Heroine 01's song s001 is ".../voice/v01/v01song/s01001.mp3": the heroine id goes after the song id's letter.</summary>
    public static string GetSongPathById(string heroineId, string songId) =>
        PATH_VOICE + GetHeroineVoiceBundleID(heroineId) + PATH_VOICE_TAG + heroineId + PATH_SONG_TAG + PATH_DIVIDER
        + (songId.Length > 0 ? songId[..1] + heroineId + songId[1..] : heroineId) + EXT_SOUND;

    /// <summary>An effect in the effect folder itself, without the ambience rule.</summary>
    public static string GetSoundEffectPath(string id) => PATH_SOUND_EFFECT + id + EXT_SOUND;
}
