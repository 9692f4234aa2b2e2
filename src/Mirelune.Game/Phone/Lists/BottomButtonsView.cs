/*
 * Lays out three app buttons over a bar and routes their taps to a single handler. Create must run
 * first: it makes the buttons and the badge, and until then the badge reads as hidden and setting
 * it does nothing. A tap passes the button's index to the handler, which tells the apps apart by
 * it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Lists;

/// <summary>The dock at the foot of the phone's home: call, talk and album, with a "new" badge on talk.</summary>
public sealed class BottomButtonsView : View
{
    public const string BTN_BOTTOM = "BottomButtonsViewBtn";
    public const string NEW_ICON = "BottomButtonsViewNewIcon";
    public const int PHONE = 0;
    public const int TALK = 1;
    public const int GALLERY = 2;

    /// <summary>
    /// The order must match PHONE, TALK and GALLERY, since the position here becomes the index a
    /// tap reports.
    /// </summary>
    private static readonly string[] _labels = ["phone_btn_phone", "phone_btn_talk", "phone_btn_gallery"];

    private readonly List<TextButton> _btns = [];
    private ImageView? _newIcon;

    public IReadOnlyList<TextButton> Buttons => _btns;

    public bool IsNewIconVisible => _newIcon?.IsVisible() ?? false;

    /// <summary>Each app is one button, "BottomButtonsViewBtn", told apart by its index.</summary>
    public BottomButtonsView Create(IReadOnlyList<Sprite> pack, Sprite? newIcon, Action<int> app)
    {
        this.AddImage(pack.ElementAtOrDefault(6), name: "BottomButtonsViewBar");
        var label = new TextMeshViewInfo(20, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, -53, 120, 40), bold: true).WithGlow(UIHelper.TEXT_COLOR_INK);
        for (var i = 0; i < _labels.Length; i++)
        {
            // Each handler needs its own copy: a for loop shares one variable, so capturing i
            // would make every tap report 3.
            var index = i;
            // Sprites go in pairs by index: button 1 takes sprites 1 * 2 = 2 and 3, and sits at x
            // = -160 + 160 = 0.
            var button = this.AddTextButton(BTN_BOTTOM, PhoneArt.Tapped(pack, 2 * i, (2 * i) + 1), Texts.Get(_labels[i]), at: (-160 + (160 * i), 0), label).OnClick(() => app(index));
            button.index = i;
            _btns.Add(button);
        }

        _newIcon = this.AddImage(newIcon, at: (-30, 78), name: NEW_ICON);
        _newIcon.SetVisible(false);
        return this;
    }

    public void SetNewIconVisible(bool isVisible) => _newIcon?.SetVisible(isVisible);
}
