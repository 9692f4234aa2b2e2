using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Sheets;

/// <summary>Gives the pictures of one kind (heroines, backgrounds, ...) for a contact sheet.</summary>
public interface ISheetProvider
{
    /// <summary>The entries to show, or a reason why there are none to be had on this host.</summary>
    IReadOnlyList<SheetEntry> Entries(GameHost host, out string? nothing);
}
