using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// The reward of a milestone visit: a panel with the item's picture, its name with "1 ... received",
/// and a line of the spot's. The panel fades in and the picture grows; closing fades it all out.
/// The item itself is given by the step that shows the view.
/// </summary>
public sealed class LevelUpView : View
{
    /// <summary>A show or hide: fade in 0.15 s, then the picture grows in 0.15 s (or the reverse).</summary>
    public const float MOTION_SECONDS = 0.3f;

    private LevelUpViewInfo? _info;
    private Image? _bgView;
    private ImageView? _itemView;
    private TextMeshView? _title;
    private TextMeshView? _description;
    private TextMeshView? _message;
    private bool _isHide;
    private Tween? _tween;

    public TextMeshView? Title => _title;

    public TextMeshView? Description => _description;

    public TextMeshView? Message => _message;

    public ImageView? Item => _itemView;

    public void Create(LevelUpViewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _info = info;
        var tag = nameof(LevelUpView);
        if (info.bgImg is { } panel)
        {
            _bgView = Node.AddSliced(tag + "Bg", panel, info.bgSize);
            _bgView.Color = info.bgColor;
        }

        _itemView = UIExtension.CreateView<ImageView>(Node, tag + "Item").Create(ImageView.TYPE_2D);
        _title = Line(tag + "Title", info.titleInfo);
        _title.Node.LocalPosition = new Vector3(0, -15, 0);
        // The item's name can be long: its line wraps inside the panel.
        var wrapped = info.descriptionInfo.Copy();
        (wrapped.WordWrap, wrapped.ContentRect) = (true, TextMeshViewInfo.Rect(0, 0, info.bgSize.X - 60, info.descriptionInfo.FontSize * 3));
        _description = Line(tag + "Description", wrapped);
        _message = Line(tag + "Message", info.messageInfo);
        _message.Node.LocalPosition = new Vector3(0, ((info.bgSize.Y - info.messageInfo.FontSize) * -0.5f) + 30, 0);
        SetAlpha(0);
    }

    public void SetMessage(string message) => _message?.SetText(message);

    /// <summary>Shows the item with its name: the view fades in and the picture grows to full size.</summary>
    public void Show(Sprite? itemImg, string itemName)
    {
        _isHide = false;
        _itemView?.SetImage(itemImg);
        if (_itemView is not null)
        {
            _itemView.Node.Name = itemName;
        }

        _description?.SetText(itemName + " 1" + Texts.Get("goout_get_item"));
        SetItemPosByScale(0);
        StartMotion();
    }

    /// <summary>Fades the view out and hides it; with or without <paramref name="isFade"/> alike.</summary>
    public void Hide(bool isFade)
    {
        _isHide = true;
        StartMotion();
    }

    public bool IsAnimating() => _tween is { IsActive: true };

    private TextMeshView Line(string name, TextMeshViewInfo format)
    {
        var centred = format.Copy();
        centred.Align = TextAlign.Center;
        centred.RichText = true;
        return UIExtension.CreateTextView(Node, name, centred);
    }

    private void SetItemPosByScale(float scale)
    {
        if (_itemView is null)
        {
            return;
        }

        _itemView.Node.LocalScale = new Vector3(scale, scale, 1);

        // The line names the item above its picture, clear of it whatever the line's length.
        var height = _itemView.GetSprite()?.Size.Y ?? 0;
        var lines = _description?.GetTxtInfo()?.ContentRect.Height ?? 0;
        _description?.Node.SetPosition(new Vector3(0, _itemView.Node.LocalPosition.Y + (height * 0.5f) + (lines * 0.5f) + 10, 1), isLocal: true);
    }

    private void StartMotion()
    {
        _tween = Host.Tweens.Float(0, 2, MOTION_SECONDS, OnMotion).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnCompletedMotion);
    }

    private void OnMotion(float value)
    {
        if (!_isHide)
        {
            SetAlpha(Math.Min(value, 1));
            if (value > 1)
            {
                SetItemPosByScale(value - 1);
            }
        }
        else if (value <= 1)
        {
            SetAlpha(1 - value);
        }
        else
        {
            SetItemPosByScale(2 - value);
        }
    }

    private void OnCompletedMotion()
    {
        _tween = null;
        if (_isHide)
        {
            SetVisible(false);
        }

        _isHide = false;
    }

    private void SetAlpha(float value)
    {
        if (value is < 0 or > 1)
        {
            return;
        }

        if (_bgView is not null)
        {
            _bgView.Alpha = value * _info!.bgColor.Alpha / 255f;
        }

        _itemView?.SetAlpha(value);
        _title?.SetAlpha(value);
        _description?.SetAlpha(value);
        _message?.SetAlpha(value);
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        _bgView = null;
        _itemView = null;
        _title = _description = _message = null;
    }
}
