namespace Mirelune.Game.Framework.Dialogs;

/// <summary>The panels the generic message dialog can show.</summary>
public static class SimpleDialogBackgrounds
{
    public const string Small = "bg_small";

    /// <summary>The taller panel of end-of-step notices; its callers put the buttons at -130.</summary>
    public const string End = "bg_smalld";

    public const string Middle = "bg_middle";
}
