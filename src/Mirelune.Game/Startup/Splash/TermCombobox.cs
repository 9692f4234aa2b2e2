using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// One row of the terms consent: a checkbox and a link to the document. The box toggles; the link
/// ticks the row (never unticks it) and opens the page. Every click reaches <see cref="Clicked"/>
/// with the control's name, "ROW|checkbox" or "ROW|termbutton".
/// </summary>
public sealed class TermCombobox : View
{
    public const string TAG_CHECKBOX = "checkbox";
    public const string TAG_TERM_BUTTON = "termbutton";

    private UIButton? _checkbox;

    public event Action<string>? Clicked;

    public bool checkstatus { get; private set; }

    public void Initialize(string labelKey)
    {
        var ui = GameHost.Current.Assets;
        Engine.Rendering.Sprite? Sprite(string name) => ui?.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/control/" + name + ".png");
        var checkbox = _checkbox = Node.AddButton(Node.Name + "|" + TAG_CHECKBOX, new ButtonArt(Sprite("checkbox_off"), Sprite("checkbox_off"), Select: Sprite("checkbox_on")), at: (-230, 0));
        checkbox.OnClick(() =>
        {
            SetCheck(!checkstatus);
            Clicked?.Invoke(checkbox.Node.Name);
        });
        var link = StartupLook.AddButton(Node, Node.Name + "|" + TAG_TERM_BUTTON, labelKey, new Vector2(40, 0), new Vector2(400, 60), DialogLook.Sky, () =>
        {
            SetCheck(true);
            Clicked?.Invoke(Node.Name + "|" + TAG_TERM_BUTTON);
        });
        link.Node.GetComponent<RoundedBox>()!.CornerRadius = 18f;
    }

    public void SetCheck(bool value)
    {
        checkstatus = value;
        if (_checkbox is not null)
        {
            _checkbox.select = value;
        }
    }
}
