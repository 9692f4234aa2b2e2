namespace Mirelune.Dev.Tours;

/// <summary>What the tours registered and what they opened, to name the scenes and dialogs that no tour reached.</summary>
internal sealed class TourCoverage
{
    private const string Prefix = "coverage: ";

    private readonly SortedSet<string> _registered = new(StringComparer.Ordinal);
    private readonly HashSet<string> _opened = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _dialogs = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dialogsOpened = new(StringComparer.Ordinal);

    public void Registered(IEnumerable<string> scenes) => _registered.UnionWith(scenes);

    public void Opened(string scene) => _opened.Add(scene);

    public IReadOnlyList<string> UnopenedScenes => [.. _registered.Where(s => !_opened.Contains(s))];

    public void RegisteredDialogs(IEnumerable<string> ids) => _dialogs.UnionWith(ids);

    public void OpenedDialog(string id) => _dialogsOpened.Add(id);

    public IReadOnlyList<string> UnopenedDialogs => [.. _dialogs.Where(d => !_dialogsOpened.Contains(d))];

    /// <summary>
    /// All of it as lines, for a process that played some of the tours to hand to the one that
    /// reports on all of them (<see cref="Take"/>).
    /// </summary>
    public IEnumerable<string> Lines() =>
        _registered.Select(static s => Prefix + "scene " + s)
            .Concat(_opened.Order(StringComparer.Ordinal).Select(static s => Prefix + "opened-scene " + s))
            .Concat(_dialogs.Select(static d => Prefix + "dialog " + d))
            .Concat(_dialogsOpened.Order(StringComparer.Ordinal).Select(static d => Prefix + "opened-dialog " + d));

    /// <summary>Adds one line that <see cref="Lines"/> wrote; false, and nothing added, for any other line.</summary>
    public bool Take(string line)
    {
        var space = line.StartsWith(Prefix, StringComparison.Ordinal) ? line.IndexOf(' ', Prefix.Length) : -1;
        if (space < 0)
        {
            return false;
        }

        var name = line[(space + 1)..];
        switch (line[Prefix.Length..space])
        {
            case "scene":
                _registered.Add(name);
                return true;
            case "opened-scene":
                _opened.Add(name);
                return true;
            case "dialog":
                _dialogs.Add(name);
                return true;
            case "opened-dialog":
                _dialogsOpened.Add(name);
                return true;
            default:
                return false;
        }
    }
}
