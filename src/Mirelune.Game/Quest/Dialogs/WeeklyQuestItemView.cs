/*
 * Draws one mission in a reusable list row. Make builds the nodes once; each time the row is
 * attached, OnAttachItem sets the look for the index and then calls EventCallBack, through which
 * WeeklyQuestDialog calls SetItemInfo. SetType decides the side on which SetItemInfo places the
 * rewards, so that order matters. The stamp's fading and shaking are left to a StampShake on the
 * stamp's node, which the row shows at once or plays.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>
/// One mission of the week: its title (coloured for a hard one), description, progress, its rewards
/// and the completion stamp. Rows alternate between two looks, the texts on one side and the rewards
/// on the other; every reward the mission pays has a place, however many there are.
/// </summary>
public sealed class WeeklyQuestItemView : BaseListItem
{
    public const string TYPE_A = "WeeklyQuestItemViewTypeA";
    public const string TYPE_B = "WeeklyQuestItemViewTypeB";
    public const string FILL_ITEM = "FillWeeklyQuestItemView";
    public static readonly SKColor NORMAL_COLOR = new(183, 121, 31);
    public static readonly SKColor HARD_COLOR = new(214, 51, 108);
    public const float Height = 170;
    /// <summary>
    /// The width the reward boxes share, and below it the largest size of one box; SetCompensation
    /// derives the spacing from both.
    /// </summary>
    private const float RewardZone = 250;
    private const float RewardBox = 78;

    /// <summary>
    /// Three nodes per reward, in the order frame, picture, count text; RewardCount divides by 3
    /// and must change with that number.
    /// </summary>
    private readonly List<Node> _rewards = [];
    /// <summary>
    /// Sprite 0 is the stamp, 1 the background of look A and 2 that of look B; a missing entry
    /// gives a null image.
    /// </summary>
    private IReadOnlyList<Sprite> _pack = [];
    private ImageView _bg = null!;
    private TextMeshView _title = null!;
    private TextMeshView _description = null!;
    private TextMeshView _count = null!;
    private float _rewardX;
    private ImageView _stamp = null!;
    private StampShake _shake = null!;
    private bool _typeB;

    public Action<string, int, WeeklyQuestItemView>? EventCallBack { get; set; }

    public string Title => _title.GetText();

    public SKColor TitleColor => _title.GetColor();

    public string CountText => _count.GetText();

    public int RewardCount => _rewards.Count / 3;

    /// <summary>
    /// Already true after the first animation step, which raises the alpha from 0 to 0.1.
    /// </summary>
    public bool IsStamped => _stamp.GetAlpha() > 0;

    /// <summary>
    /// WeeklyQuestDialog polls this to hold back the next stamp until this one has finished.
    /// </summary>
    public bool isAnim => _shake.isAnim;

    public static WeeklyQuestItemView Make(Node parent, IReadOnlyList<Sprite> pack)
    {
        var row = UIExtension.CreateView<WeeklyQuestItemView>(parent, "WeeklyQuestDialogQuestItem");
        row.Node.EnsureRect().SizeDelta = new Vector2(660, Height);
        row._pack = pack;
        row._bg = row.Node.AddImage(null, name: "WeeklyQuestItemViewBg");
        row._title = row.Node.AddText("", new TextMeshViewInfo(26, NORMAL_COLOR, TextAlign.Left, TextMeshViewInfo.Rect(0, 45, 330, 36), bold: true), name: "WeeklyQuestItemViewTitle");
        row._description = row.Node.AddText("", RewardArt.Ink(20, TextAlign.TopLeft, (0, -2, 330, 52), wrap: true), name: "WeeklyQuestItemViewDescription");
        row._count = row.Node.AddText("", new TextMeshViewInfo(19, new SKColor(0x8A, 0x6E, 0x64), TextAlign.Left, TextMeshViewInfo.Rect(0, -50, 330, 28)), name: "WeeklyQuestItemViewCountText");
        row._stamp = row.Node.AddImage(pack.ElementAtOrDefault(0), name: "WeeklyQuestItemViewCompleteImg");
        row._stamp.Node.AllowOverlap("a done mission is stamped across its row");
        row._shake = StampShake.On(row._stamp);
        row.isCreate = true;
        return row;
    }

    /// <summary>Row <paramref name="index"/>'s look: the even ones are A, the odd ones B.</summary>
    public void SetType(int index)
    {
        _typeB = index % 2 == 1;
        _bg.SetImage(_pack.ElementAtOrDefault(_typeB ? 2 : 1));
        var textX = _typeB ? 115 : -115;
        foreach (var text in new[] { _title, _description, _count })
        {
            text.Node.LocalPosition = new Vector3(textX, text.Node.LocalPosition.Y, 0);
        }

        // Stored for SetCompensation, which centres the rewards on it: opposite the texts, at 180
        // in look A and -180 in look B.
        _rewardX = _typeB ? -180 : 180;
        _stamp.Node.LocalPosition = new Vector3(_typeB ? -180 : 180, 0, 0);
        // Must follow the move above, since On takes the current position as the point to shake
        // around. It also sets the alpha to 0, so a reused row does not keep the previous
        // mission's stamp.
        _shake = StampShake.On(_stamp);
    }

    /// <summary>Fills the row; a mission already stamped in an earlier showing shows its stamp at once.</summary>
    public void SetItemInfo(WeeklyQuestInfo.QuestInfo mission, bool stampSeen)
    {
        ArgumentNullException.ThrowIfNull(mission);
        SetTitle(mission.title ?? "", mission.isHard);
        _description.SetText(mission.description ?? "");
        _count.SetText(WeeklyQuestTexts.Progress(mission));
        SetCompensation(mission.compensations ?? []);
        // Only ever shows the stamp; hiding it is left to SetType, which has to run before this.
        if (mission.isComplete && stampSeen)
        {
            _shake.Show();
        }
    }

    public void SetTitle(string title, bool isHard)
    {
        _title.SetText(title);
        _title.SetColor(isHard ? HARD_COLOR : NORMAL_COLOR);
    }

    public void StartStampAnim() => _shake.Play();

    protected override void OnAttachItem(int idx)
    {
        // Look first, content second: the other way round, the rewards would land on the previous
        // look's side and a stamp just shown would be hidden again.
        SetType(idx);
        EventCallBack?.Invoke(FILL_ITEM, idx, this);
    }

    protected override void OnDetachItem(int idx)
    {
    }

    // The rewards share the row's reward zone: side by side, closer together the more there are.
    private void SetCompensation(IReadOnlyList<WeeklyQuestInfo.QuestInfo.CompensationInfo> rewards)
    {
        // A reused row still holds the rewards of its last mission; they go first, or both sets
        // would overlap.
        foreach (var old in _rewards)
        {
            old.Destroy();
        }

        _rewards.Clear();
        // The distance between box centres, at most 120. Two rewards get 120 (172 capped), three
        // get 172 / 2 = 86, four get 172 / 3 = 57.3; one or none gets 0, which also avoids
        // dividing by zero.
        var step = rewards.Count <= 1 ? 0 : MathF.Min(120, (RewardZone - RewardBox) / (rewards.Count - 1));
        // Boxes shrink to 95% of the step once that is under 78, so neighbours keep a gap: four
        // rewards give 57.3 * 0.95 = 54.5, three stay at 78.
        var box = MathF.Min(RewardBox, rewards.Count <= 1 ? RewardBox : step * 0.95f);
        for (var i = 0; i < rewards.Count; i++)
        {
            // Spreads the boxes evenly around _rewardX: three in look A stand at 94, 180 and 266.
            var x = _rewardX + ((i - ((rewards.Count - 1) / 2f)) * step);
            var id = rewards[i].itemId.ToString(CultureInfo.InvariantCulture);
            var frame = Node.AddImage(RewardArt.ItemBox, (x, 14), "WeeklyQuestItemViewItem_" + id);
            var picture = Node.AddImage(RewardArt.Item(rewards[i].itemId), (x, 14), "WeeklyQuestItemViewItemImg_" + id);
            Fit(frame, box);
            Fit(picture, box * 0.8f);
            var count = Node.AddText("x" + rewards[i].count.ToString("n0", CultureInfo.InvariantCulture), RewardArt.Ink(19, TextAlign.Center, (x, 14 - (box / 2) - 14, MathF.Max(box, 60), 26), bold: true), name: "WeeklyQuestItemViewItemCount");
            _rewards.AddRange([frame.Node, picture.Node, count.Node]);
        }

        // The stamp lies over the rewards it stands for.
        _stamp.Node.SetSiblingIndex(Node.Children.Count - 1);
    }

    private static void Fit(ImageView image, float size)
    {
        if (image.GetSprite() is { } sprite)
        {
            // Scales by the longer side and keeps the proportions: a 156 by 100 sprite fitted to
            // 78 gets 0.5 and shows as 78 by 50. Without a sprite the scale stays as it was.
            var scale = size / MathF.Max(sprite.Size.X, sprite.Size.Y);
            image.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

}
