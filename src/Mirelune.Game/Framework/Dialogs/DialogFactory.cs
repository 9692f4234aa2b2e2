using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>Makes the dialog of an id, from the ids that the areas registered.</summary>
public sealed class DialogFactory
{
    private readonly GameRegistry _registry = GameRegistry.Current;

    /// <summary>A new dialog component of the id's class on <paramref name="target"/>; null, adding nothing, for an unknown id.</summary>
    public Dialog? GetDialog(Node target, DialogInfo info) =>
        info.Id is { } id && _registry.DialogFor(id) is { } make ? make(target) : null;
}
