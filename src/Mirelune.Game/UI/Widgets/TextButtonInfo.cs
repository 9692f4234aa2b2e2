namespace Mirelune.Game.UI.Widgets;

/// <summary>A button's pictures with the label's format for each state and the label's text.</summary>
public class TextButtonInfo : UIButtonInfo
{
    public TextMeshViewInfo? normalTextInfo { get; set; }

    public TextMeshViewInfo? focusTextInfo { get; set; }

    public TextMeshViewInfo? selectTextInfo { get; set; }

    public TextMeshViewInfo? selectFocusTextInfo { get; set; }

    public TextMeshViewInfo? grayoutTextInfo { get; set; }

    public TextMeshViewInfo? grayoutFocusTextInfo { get; set; }

    public string? text { get; set; }
}
