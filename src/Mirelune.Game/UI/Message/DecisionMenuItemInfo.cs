using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.UI.Message;

/// <summary>A choice row's record: the text button's, with the frames of the row's little icon.</summary>
public sealed class DecisionMenuItemInfo : TextButtonInfo
{
    public AnimSpriteAtlasInfo? iconAtlasInfo { get; set; }

    public Mirelune.Engine.Rendering.Sprite? focusLineImg { get; set; }
}
