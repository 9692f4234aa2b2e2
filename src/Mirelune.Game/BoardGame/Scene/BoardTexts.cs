using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The board's texts, with numbers grouped the one way the game writes them.</summary>
public static class BoardTexts
{
    public static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Texts.Get(key), args);

    public static string Number(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>A text in a box of the style's size, centred on a point of its parent.</summary>
    public static TextMeshView AddBoxText(this Node parent, string text, TextMeshViewInfo style, (float X, float Y) at, string name)
    {
        var boxed = style.Copy();
        boxed.ContentRect = TextMeshViewInfo.Rect(at.X, at.Y, style.ContentRect.Width, style.ContentRect.Height);
        return parent.AddText(text, boxed, name: name);
    }
}
