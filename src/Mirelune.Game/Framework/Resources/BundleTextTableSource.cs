using Mirelune.Engine.Assets;

namespace Mirelune.Game.Framework.Resources;

/// <summary>The text table baked into the "resources" bundle, where the game normally reads it.</summary>
public sealed class BundleTextTableSource(BundleStore store) : ITextTableSource
{
    public const string Bundle = "resources";
    public const string Path = "common/stringtable/strings.xml";

    public string Name => $"{Bundle}:{Path}";

    public string? Read() => store.LoadText(Bundle, Path);
}
