namespace Mirelune.Dev.Tours;

/// <summary>What the tours registered and what they opened, to name the scenes and dialogs that no tour reached.</summary>
internal sealed class TourCoverage
{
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
}
