namespace Mirelune.Game.Framework.Resources;

/// <summary>Where the text table's XML comes from: a file now, the common bundle later.</summary>
public interface ITextTableSource
{
    /// <summary>Where the table is read from, for messages.</summary>
    string Name { get; }

    /// <summary>The XML text, or null when there is no table.</summary>
    string? Read();
}
