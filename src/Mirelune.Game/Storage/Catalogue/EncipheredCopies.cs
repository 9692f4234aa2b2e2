using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>
/// The catalogue copies that ship with the game, enciphered with the data-file key of the cipher
/// settings (never a key written here), for starting when no downloaded file is at hand.
/// </summary>
public static class EncipheredCopies
{
    public const string ItemsBundle = "itemsinfo";
    public const string ItemsFolder = "Assets/bundles/server/itemsinfo/";
    public const string AccomplishmentBundle = "accomplishment";
    public const string AccomplishmentPath = "Assets/bundles/server/accomplishment/accomplishment.json";

    /// <summary>The application's built-in resources, where each nation's copies live under "items/".</summary>
    public const string ResourcesBundle = "resources";

    /// <summary>The environment variable with which a build gives the baker and the desktop game its own data-file key.</summary>
    public const string KeyVariable = "MIRELUNE_DATA_FILE_KEY";

    /// <summary>The key the copies are read with; a build sets its own.</summary>
    public static CipherSettings Settings
    {
        get => Holder.Settings;
        set => Holder.Settings = value ?? throw new ArgumentNullException(nameof(value));
    }

    private static SettingsHolder Holder => GameHost.Current.Singletons.Get(static () => new SettingsHolder());

    /// <summary>"items/" + the locale's nation code + "/" + the file.</summary>
    public static string NationPath(string file) => $"items/{AllItemsData.NationCode}/{file}";

    /// <summary>The plain text of the locale's own copy of a catalogue file in the built-in resources.</summary>
    public static string? ReadNationCopy(string file) => Read(NationPath(file), ResourcesBundle);

    /// <summary>The plain text of a copy in the game's bundles; null when it is missing or does not decipher.</summary>
    public static string? Read(string path, string bundle = ItemsBundle)
    {
        if (GameHost.Current.Assets?.LoadText(bundle, path) is not { } text)
        {
            return null;
        }

        return Decipher(text);
    }

    public static string? Decipher(string text)
    {
        try
        {
            return StringUtil.Decrypt(text.Trim(), Settings);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    private sealed class SettingsHolder
    {
        public CipherSettings Settings { get; set; } = CipherSettings.Default;
    }
}
