using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The builders a view is written in, so that it reads as its layout: a picture, a text and a
/// button under a parent, placed by their centre in design pixels (y up), and a click handler.
/// </summary>
public static partial class UIExtension
{
    public static ImageView AddImage(this Node parent, Sprite? sprite, (float X, float Y) at = default, string? name = null)
    {
        var view = CreateView<ImageView>(parent, name ?? sprite?.Name.Split('/')[^1].Replace(".png", "", StringComparison.Ordinal) ?? "image");
        view.Create(ImageView.TYPE_2D, sprite);
        view.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        return view;
    }

    public static ImageView AddImage(this View parent, Sprite? sprite, (float X, float Y) at = default, string? name = null) =>
        parent.Node.AddImage(sprite, at, name);

    /// <summary>A text in a shared format; the format's box, when it has one, places and sizes it, else <paramref name="at"/> does.</summary>
    public static TextMeshView AddText(this Node parent, string text, TextMeshViewInfo format, (float X, float Y) at = default, string name = "text")
    {
        var view = CreateTextView(parent, name, format);
        if (!format.HasContentRect)
        {
            view.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        }

        view.SetText(text);
        return view;
    }

    public static TextMeshView AddText(this View parent, string text, TextMeshViewInfo format, (float X, float Y) at = default, string name = "text") =>
        parent.Node.AddText(text, format, at, name);

    /// <summary>A button of two pictures (idle, pressed), greyed by a third when given.</summary>
    public static UIButton AddButton(this Node parent, string name, ButtonArt art, (float X, float Y) at = default)
    {
        var button = CreateView<UIButton>(parent, name);
        button.Initialize(art.ToInfo());
        button.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        return button;
    }

    public static UIButton AddButton(this View parent, string name, ButtonArt art, (float X, float Y) at = default) =>
        parent.Node.AddButton(name, art, at);

    /// <summary>A button with a word on it, in the format given or the kit's button format; greyed out, in the grey format given or the kit's.</summary>
    public static TextButton AddTextButton(this Node parent, string name, ButtonArt art, string text, (float X, float Y) at = default, TextMeshViewInfo? format = null, TextMeshViewInfo? grayFormat = null)
    {
        var button = CreateView<TextButton>(parent, name);
        var info = art.ToTextInfo(format ?? UIHelper.TEXT_FORMAT_DIALOG_BUTTON, grayFormat);
        info.text = text;
        button.Initialize(info);
        button.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        return button;
    }

    public static TextButton AddTextButton(this View parent, string name, ButtonArt art, string text, (float X, float Y) at = default, TextMeshViewInfo? format = null, TextMeshViewInfo? grayFormat = null) =>
        parent.Node.AddTextButton(name, art, text, at, format, grayFormat);

    /// <summary>Calls <paramref name="click"/> on every click of the button; the subscription ends with the button.</summary>
    public static T OnClick<T>(this T button, Action click)
        where T : UIButton => button.On(ButtonStatus.CLICKED, click);

    /// <summary>Calls <paramref name="pressed"/> as a finger goes down on the button.</summary>
    public static T OnPressed<T>(this T button, Action pressed)
        where T : UIButton => button.On(ButtonStatus.PRESSED, pressed);

    /// <summary>Calls <paramref name="released"/> as the finger that pressed the button lifts, wherever it is.</summary>
    public static T OnReleased<T>(this T button, Action released)
        where T : UIButton => button.On(ButtonStatus.RELEASED, released);

    /// <summary>Calls <paramref name="movedOut"/> as the finger that pressed the button slides off it.</summary>
    public static T OnMovedOut<T>(this T button, Action movedOut)
        where T : UIButton => button.On(ButtonStatus.MOVE_OUT, movedOut);

    /// <summary>Keeps the button quiet on a press, whatever its art plays.</summary>
    public static T Silent<T>(this T button)
        where T : UIButton
    {
        ArgumentNullException.ThrowIfNull(button);
        button.silent = true;
        return button;
    }

    private static T On<T>(this T button, string status, Action act)
        where T : UIButton
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(act);
        button.ButtonEvent += data =>
        {
            if (data.Status == status)
            {
                act();
            }
        };
        return button;
    }

    /// <summary>Moves a view by its centre, in design pixels of its parent (y up).</summary>
    public static T At<T>(this T view, float x, float y)
        where T : Component
    {
        view.Node.LocalPosition = new Vector3(x, y, view.Node.LocalPosition.Z);
        return view;
    }

    /// <summary>A drawn canvas image that fills a size with a nine-sliced picture.</summary>
    public static Image AddSliced(this Node parent, string name, Sprite sprite, Vector2 size, (float X, float Y) at = default)
    {
        var node = parent.CreateChild(name);
        node.Layer = Layers.UI;
        node.LocalPosition = new Vector3(at.X, at.Y, 0);
        var image = node.AddComponent<Image>();
        image.AutoSize = false;
        image.Mode = ImageMode.Sliced;
        image.Sprite = sprite;
        image.RaycastTarget = false;
        node.EnsureRect().SizeDelta = size;
        return image;
    }
}
