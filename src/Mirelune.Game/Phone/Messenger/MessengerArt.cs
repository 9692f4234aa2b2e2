/*
 * Gathers the bundle names and picture paths of the messenger and loads pictures through the
 * running host's assets. PhotoPath only builds a string and touches no asset; Sprite and Pack do
 * the loading, so its result still has to be passed on with a bundle name. The class keeps no
 * loaded picture itself.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>Where the messenger's pictures live, and each heroine's photo by her mood.</summary>
public static class MessengerArt
{
    public const string BUNDLE_DIALOG = "dialog";
    public const string BUNDLE_COMMON = "common";
    public const string BG = "Assets/bundles/image/dialog/phone/talk_bg.png";
    public const string SPLASH = "Assets/bundles/image/dialog/phone/message/splash_bg.png";
    public const string IMAGE_PACK = "Assets/bundles/image/dialog/phone/message/message_pack.png";
    public const string CLOSE_BTN = "Assets/bundles/image/common/button/close_btn.png";
    public const string NEW_ICON = "Assets/bundles/image/common/new_icon.png";
    public const string DOT = "Assets/bundles/image/common/dot_gray.png";
    public const string PHOTO_FOLDER = "Assets/bundles/image/dialog/phone/message/";

    private static readonly Dictionary<string, string> _photos = new(StringComparer.Ordinal)
    {
        [CharacterID.HEROINE_A] = "phone_photo_a",
        [CharacterID.HEROINE_B] = "phone_photo_b",
        [CharacterID.HEROINE_C] = "phone_photo_c",
    };

    /// <summary>Her photo's path by her condition of feeling: 4 beaming, 3 and 2 at ease, 1 cool, 0 hurt; null for anyone but the heroines.</summary>
    public static string? PhotoPath(string characterId, int conditionOfFeeling)
    {
        if (!_photos.TryGetValue(characterId, out var name))
        {
            return null;
        }

        // The file number runs against the mood: HEROINE_B at 3 gives PHOTO_FOLDER plus
        // "phone_photo_b_2.png". Any value outside 1 to 4, a negative one included, falls to
        // "_4.png".
        var suffix = conditionOfFeeling switch
        {
            4 => "_1.png",
            3 or 2 => "_2.png",
            1 => "_3.png",
            _ => "_4.png",
        };
        return PHOTO_FOLDER + name + suffix;
    }

    public static Sprite? Sprite(string bundle, string path) => GameHost.Current.Assets?.LoadSprite(bundle, path);

    /// <summary>
    /// Gives an empty list, not null, when the host has no assets or the sheet comes back null, so
    /// callers can loop without a check.
    /// </summary>
    public static IReadOnlyList<Sprite> Pack(string bundle, string path) => GameHost.Current.Assets?.LoadSheet(bundle, path) ?? [];
}
