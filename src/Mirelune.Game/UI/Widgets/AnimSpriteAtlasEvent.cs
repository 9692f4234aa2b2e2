namespace Mirelune.Game.UI.Widgets;

/// <summary>The two events of a frame animation: a frame shown, a loop completed.</summary>
public static class AnimSpriteAtlasEvent
{
    public const string TYPE_FRAME = "onFrame";
    public const string TYPE_LOOP = "onLoop";
}
