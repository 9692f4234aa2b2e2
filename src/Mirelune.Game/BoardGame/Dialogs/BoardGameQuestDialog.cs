/*
 * Shows the board's two quests one at a time, while the caller supplies whether a quest is done or
 * claimed. OnCreate builds the tabs, reward cells and stamps with no quest chosen; SelectedTab
 * then fills them for one quest, and clicks go out through the callbacks of the info record.
 * OnCreate must run before SelectedTab or either Start motion, since those index the stamp list
 * directly. Each stamp has its own tween field, which the matching Clear method uses to stop it
 * and restore its scale.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the quest dialog opens with: its pictures and each quest's three rewards.</summary>
public sealed record BoardGameQuestDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    /// <summary>
    /// Indexes 0 and 1 are the quests' pictures in the detail area; 2 and 3 are the ones on their
    /// tabs.
    /// </summary>
    public IReadOnlyList<Sprite> npcPack { get; init; } = [];

    /// <summary>
    /// Read by position: 0 the done stamp, 1 the claimed stamp, 2 a tab's normal picture, 3 its
    /// pressed and selected one, 4 an extra picture handed to each tab, 5 the plate behind the work
    /// title.
    /// </summary>
    public IReadOnlyList<Sprite> questPack { get; init; } = [];

    public Sprite? itemFrame { get; init; }

    public IReadOnlyList<Sprite> closePack { get; init; } = [];

    /// <summary>
    /// Index 0 is the greyed picture, 1 the normal one and 2 the pressed one.
    /// </summary>
    public IReadOnlyList<Sprite> receiveBtn { get; init; } = [];

    /// <summary>
    /// The outer index is the quest, the inner one the reward cell; a fourth reward would have no
    /// cell to show it.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<ViewingItemInfo>> questViewingItemInfos { get; init; } = [];

    /// <summary>A quest's tab clicked, by its index.</summary>
    public Action<int> OnTab { get; init; } = static _ => { };

    /// <summary>Receive clicked; greyed while the shown quest has nothing to claim, it refuses the press by itself.</summary>
    public Action OnReceive { get; init; } = static () => { };

    public Action OnClose { get; init; } = static () => { };
}

/// <summary>The board's two quests on two tabs: who asks, what to do, the three rewards, and the stamps of done and claimed.</summary>
public sealed class BoardGameQuestDialog : Dialog
{
    public const string BTN_CLOSE = "BoardGameQuestCloseBtn";
    public const string BTN_RECEIVE = "BoardGameQuestReceiveBtn";
    public const string BTN_CHECK = "BoardGameQuestCheckBtn";
    public const float MOTION_TIME = 0.5f;

    private readonly List<CheckButton> _checkBtns = [];
    private readonly List<SmallItemView> _items = [];
    /// <summary>
    /// Index 0 is the done stamp and 1 the claimed stamp, in the order OnCreate adds them.
    /// </summary>
    private readonly List<ImageView> _completeMarks = [];
    private BoardGameQuestDialogInfo _info = new();
    private ImageView? _npc;
    private TextMeshView? _description;
    private TextMeshView? _work;
    private Tween? _completeTweener;
    private Tween? _obtainTweener;

    public int selectedIndex { get; private set; }

    public UIButton? ReceiveButton { get; private set; }

    public IReadOnlyList<ImageView> CompleteMarks => _completeMarks;

    public IReadOnlyList<SmallItemView> Items => _items;

    /// <summary>
    /// Follows the done stamp only; a running claimed stamp does not count.
    /// </summary>
    public bool IsCompleteMotion => _completeTweener is { IsActive: true };

    /// <summary>
    /// Redraws the dialog for one quest from the state passed in. Both motions stop first, because
    /// the two quests share the stamps and a tween left running would go on scaling them under the
    /// new tab.
    /// </summary>
    public void SelectedTab(int index, bool isComplete, bool isObtainItem)
    {
        ClearCompleteMotion();
        ClearObtainMotion();
        // Must come before selectedIndex changes, or the old tab would stay marked.
        _checkBtns.ElementAtOrDefault(selectedIndex)?.select = false;
        selectedIndex = index;
        _checkBtns.ElementAtOrDefault(index)?.select = true;
        _npc?.SetImage(_info.npcPack.ElementAtOrDefault(index));
        _description?.SetText(Texts.Get("baoardgame_quest_description_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        _work?.SetText(Texts.Get("baoardgame_quest_work_description_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var rewards = _info.questViewingItemInfos.ElementAtOrDefault(index) ?? [];
        // The cells are shared by both quests, so one without a reward is hidden; otherwise a
        // quest with two rewards would still show the other quest's third.
        for (var s = 0; s < _items.Count; s++)
        {
            var reward = rewards.ElementAtOrDefault(s);
            _items[s].SetVisible(reward is not null);
            if (reward is not null)
            {
                _items[s].Setitem(reward.sprite, reward.name + "\nx " + reward.count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        if (ReceiveButton is not null)
        {
            // Live only when done and not yet claimed: done and claimed gives false || true, so it
            // greys.
            ReceiveButton.grayout = !isComplete || isObtainItem;
        }

        _completeMarks[0].SetVisible(isComplete);
        _completeMarks[1].SetVisible(isComplete && isObtainItem);
    }

    /// <summary>
    /// Shrinks the done stamp from double to full size with a bounce. It changes only the scale, so
    /// SelectedTab has to show the stamp first; calling SelectedTab afterwards cuts the motion
    /// short. A call while it is running is ignored.
    /// </summary>
    public void StartCompleteMotion()
    {
        if (IsCompleteMotion)
        {
            return;
        }

        var mark = _completeMarks[0].Node;
        _completeTweener = Host.Tweens.Float(2, 1, MOTION_TIME, s => mark.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.InOutBounce).SetOwner(Node).OnComplete(() => _completeTweener = null);
    }

    /// <summary>
    /// Marks the shown quest as claimed without another SelectedTab call: the stamp appears and
    /// Receive greys at once, before the motion ends, so a second press is refused meanwhile.
    /// </summary>
    public void StartObtainMotion()
    {
        var mark = _completeMarks[1];
        mark.SetVisible(true);
        if (ReceiveButton is not null)
        {
            ReceiveButton.grayout = true;
        }

        _obtainTweener = Host.Tweens.Float(2, 1, MOTION_TIME, s => mark.Node.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() => _obtainTweener = null);
    }

    /// <summary>
    /// Killing the tween midway would leave the stamp enlarged, at 1.5 for example, so the scale is
    /// put back by hand. With no tween or no stamps yet, it does nothing.
    /// </summary>
    public void ClearCompleteMotion()
    {
        _completeTweener?.Kill();
        _completeTweener = null;
        _completeMarks.ElementAtOrDefault(0)?.Node.LocalScale = Vector3.One;
    }

    public void ClearObtainMotion()
    {
        _obtainTweener?.Kill();
        _obtainTweener = null;
        _completeMarks.ElementAtOrDefault(1)?.Node.LocalScale = Vector3.One;
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as BoardGameQuestDialogInfo ?? throw new ArgumentException("The quest dialog opens with a BoardGameQuestDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(_info.bg, name: "BoardGameQuestBg");
        root.AddButton(BTN_CLOSE, BoardArt.Button(_info.closePack, 0, 1).Pressing(UISound.Button), (285, 545)).OnClick(_info.OnClose);
        ReceiveButton = root.AddButton(BTN_RECEIVE, BoardArt.Button(_info.receiveBtn, 1, 2, 0).Pressing(UISound.Button), (0, -520)).OnClick(_info.OnReceive);
        // No quest is chosen yet, so Receive stays grey until SelectedTab brings a state.
        ReceiveButton.grayout = true;
        for (var k = 0; k < 2; k++)
        {
            // The loop index k is the quest index that OnTab reports. This class marks a tab only
            // in SelectedTab, so the listener has to call it for the tab to change.
            var tab = UIExtension.CreateView<CheckButton>(root, BTN_CHECK)
                .Initialize(BoardArt.Button(_info.questPack, 2, 3, select: 3).Pressing(UISound.Tap), _info.questPack.ElementAtOrDefault(4), new Vector2(-100, 28), k, _info.OnTab);
            tab.SetImage(_info.npcPack.ElementAtOrDefault(2 + k));
            tab.At(k == 0 ? -150 : 150, 440);
            _checkBtns.Add(tab);
        }

        _npc = root.AddImage(null, (-170, 180), "BoardGameQuestDetailNpc");
        _description = root.AddText("", new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.TopLeft, TextMeshViewInfo.Rect(118, 220, 316, 230), wordWrap: true), name: "BoardGameQuestDetailDescription");
        var plate = root.AddImage(_info.questPack.ElementAtOrDefault(5), (0, -30), "BoardGameQuestDetailWorkTitleBg");
        plate.AddText(Texts.Get("baoardgame_quest_work_title"), BoardArt.Glow(28, new(255, 235, 4)), name: "BoardGameQuestDetailWorkTitle");
        _work = root.AddText("", new TextMeshViewInfo(26, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -110, 580, 90), bold: true, wordWrap: true), name: "BoardGameQuestDetailWork");
        for (var s = 0; s < 3; s++)
        {
            var item = UIExtension.CreateView<SmallItemView>(root, "BoardGameQuestItem");
            item.SetFrame(_info.itemFrame);
            // Puts the three cells at x -160, 0 and 160.
            item.At(-160 + (160 * s), -300);
            _items.Add(item);
        }

        _completeMarks.Add(root.AddImage(_info.questPack.ElementAtOrDefault(0), (190, 70), "BoardGameQuestCompleteMark"));
        _completeMarks.Add(root.AddImage(_info.questPack.ElementAtOrDefault(1), (0, -300), "BoardGameQuestCompleteMark"));
    }

    protected override void OnDisposed()
    {
        // Stops both tweens so that their callbacks do not go on scaling stamps of a closed
        // dialog.
        ClearCompleteMotion();
        ClearObtainMotion();
    }
}
