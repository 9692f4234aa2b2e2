using Mirelune.Game.Scenario;
using Mirelune.Game.Tests.Assets;

namespace Mirelune.Game.Tests.Conversations;

/// <summary>Readers over the real scenario files, or over a small text of the test's own in place of one file.</summary>
internal static class ConversationFiles
{
    public static T Real<T>(params (string File, string Text)[] overrides)
        where T : ConversationParser, new()
    {
        var reader = new T();
        reader.LoadFrom((folder, file) =>
        {
            var own = overrides.FirstOrDefault(o => o.File.ToLowerInvariant() + ".xml" == file);
            if (own.Text is not null)
            {
                return own.Text;
            }

            var path = Path.Combine(AssetsGame.RepoRoot(), "content", "scenescripts", folder, file);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        });
        return reader;
    }

    /// <summary>A scenario whose every key is one line of the reader's target, naming the key and the name it was read with.</summary>
    public static string Keys(params string[] keys) =>
        "<scenario>" + string.Concat(keys.Select(k => $"<key id=\"{k}\"><script action=\"message\" targetId=\"heroineId\" message=\"{k} [PREPROCESSED_NAME]\"/></key>")) + "</scenario>";

    public static string Said(IEnumerable<SimpleScript> scripts) => string.Join(" | ", scripts.Select(static s => s.message.Trim()));
}
