using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>One day of the attendance card: its day, the reward's picture, name and count, and the stamp once attended.</summary>
public sealed class AttendanceItemView : View
{
    public const string NAME = "AttendanceDialogItem";

    private static readonly SKColor DayColor = new(0xCF, 0x53, 0x66);

    private ImageView _picture = null!;
    private TextMeshView _text = null!;
    private ImageView _stamp = null!;
    private StampShake _shake = null!;

    public string Text => _text.GetText();

    public bool IsStamped => _stamp.GetAlpha() > 0;

    public bool IsStampAnimating => _shake.isAnim;

    public static AttendanceItemView Make(Node parent, IReadOnlyList<Sprite> imgPack, int day)
    {
        var cell = UIExtension.CreateView<AttendanceItemView>(parent, NAME + "_" + day.ToString(CultureInfo.InvariantCulture));
        cell.Node.AddImage(imgPack.ElementAtOrDefault(2), name: "AttendanceItemViewBg");
        var light = cell.Node.AddImage(imgPack.ElementAtOrDefault(1), (0, 18), "AttendanceItemViewItemBg");
        light.Node.LocalScale = new Vector3(0.66f, 0.66f, 1);
        cell._picture = cell.Node.AddImage(null, (0, 18), "AttendanceItemViewItem");
        cell._picture.SetVisible(false);
        cell.Node.AddText(string.Format(CultureInfo.InvariantCulture, Texts.Get("attendance_day"), day),
            new TextMeshViewInfo(20, DayColor, TextAlign.Center, TextMeshViewInfo.Rect(0, 68, 120, 28), bold: true), name: "AttendanceItemViewDay");

        // The name and amount keep inside the card's dashed inner frame, whose lower edge is 70 below the card's middle.
        cell._text = cell.Node.AddText("", new TextMeshViewInfo(18, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -43, 116, 54), wordWrap: true, richText: true, leading: -5), name: "AttendanceItemViewText");
        cell._stamp = cell.Node.AddImage(imgPack.ElementAtOrDefault(5), (0, 14), "AttendanceItemViewStamp");
        cell._stamp.Node.LocalScale = new Vector3(0.72f, 0.72f, 1);
        cell._shake = StampShake.On(cell._stamp);
        return cell;
    }

    public void SetInfo(AttendanceItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _picture.SetImage(info.img);
        _picture.SetVisible(info.img is not null);
        if (info.img is not null)
        {
            var scale = MathF.Min(1, 60 / MathF.Max(info.img.Size.X, info.img.Size.Y));
            _picture.Node.LocalScale = new Vector3(scale, scale, 1);
        }

        // The amount follows the name on its line, held to its number, so a two-word name takes two lines, not three.
        _text.SetText(info.name + " <color=#D0553FFF>x\u00A0" + info.count.ToString("n0", CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>Stamps the day, pressed in with the shake and its sound, or shown at once.</summary>
    public void SetStamp(bool hasAnim)
    {
        if (hasAnim)
        {
            _shake.Play();
        }
        else
        {
            _shake.Show();
        }
    }
}

/// <summary>What a day card shows.</summary>
public sealed record AttendanceItemInfo(Sprite? img, string name, int count);
