namespace Mirelune.Engine.Assets;

/// <summary>The kinds of asset a manifest names, as written in it.</summary>
public static class AssetKind
{
    public const string Sprite = "sprite";
    public const string Sheet = "sheet";
    public const string Text = "text";
    public const string Data = "data";
    public const string Audio = "audio";
    public const string Puppet = "puppet";
    public const string Font = "font";
    public const string Bytes = "bytes";
}
