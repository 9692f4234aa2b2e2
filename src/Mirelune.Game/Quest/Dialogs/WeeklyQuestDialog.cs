/*
 * Shows the missions CmdShowWeeklyQuestDialog hands over and presses in new stamps one at a time.
 * OnCreate builds the nodes and an empty list, and must come before SetPeriod and SetItemGroupInfo
 * for their content to appear. The list works with row indexes, and OnFill turns each index into a
 * mission from the stored list. OnUpdate works through the stamp queue, waiting for the running
 * animation before it starts another. Buttons, back and advance all run the action given to
 * ButtonDialog.OnButtons.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>
/// The week's mission board: the period, every mission in a list that scrolls once four do not
/// fit, when the week restarts and when it pays, and OK. A mission newly complete gets its stamp
/// pressed in, one after another.
/// </summary>
public sealed class WeeklyQuestDialog : ButtonDialog
{
    public const string BTN_CLOSE = "WeeklyQuestDialogCloseBtn";
    public const string BTN_CONFIRM = "WeeklyQuestDialogConfirmBtn";
    public const string LIST = "WeeklyQuestDialogList";
    public const string PERIOD_DATE = "WeeklyQuestDialogPeriodDate";
    private static readonly SKColor HeadColor = new(200, 60, 10);

    private readonly Queue<int> _stampQueue = new();
    /// <summary>
    /// The indexes still waiting in the queue. OnFill needs them because the opener counts a new
    /// stamp before the dialog shows it, so _stampSeen alone would reveal it before its animation.
    /// </summary>
    private readonly HashSet<int> _stampPending = [];
    private IReadOnlyList<WeeklyQuestInfo.QuestInfo> _missions = [];
    /// <summary>
    /// Answers no for any mission until SetItemGroupInfo supplies the real check.
    /// </summary>
    private Func<WeeklyQuestInfo.QuestInfo, bool> _stampSeen = static _ => false;
    private RecyclingList? _list;
    private TextMeshView? _period;
    private WeeklyQuestItemView? _animating;

    public RecyclingList? List => _list;

    public string PeriodText => _period?.GetText() ?? "";

    /// <summary>Whether a stamp is being pressed in or waits its turn.</summary>
    public bool IsStamping => _animating is not null || _stampQueue.Count > 0;

    public void SetPeriod(string text) => _period?.SetText(text);

    /// <summary>
    /// Null before OnCreate or when the list has no cell for the index; OnUpdate relies on this to
    /// pass over rows that are not on screen.
    /// </summary>
    public WeeklyQuestItemView? GetItem(int index) => _list?.CellAt(index)?.GetComponent<WeeklyQuestItemView>();

    /// <summary>Shows the missions; those in <paramref name="newlyComplete"/> get their stamps pressed in, in order.</summary>
    public void SetItemGroupInfo(IReadOnlyList<WeeklyQuestInfo.QuestInfo> missions, Func<WeeklyQuestInfo.QuestInfo, bool> stampSeen, IReadOnlyList<int> newlyComplete)
    {
        _missions = missions ?? [];
        _stampSeen = stampSeen;
        foreach (var index in newlyComplete)
        {
            _stampQueue.Enqueue(index);
            _stampPending.Add(index);
        }

        // Comes last because filling a row reads the missions, the stamp check and the pending
        // set; reloading earlier would fill rows from the old values.
        _list?.Reload(_missions.Count);
    }

    public override bool OnBackPressed()
    {
        // For a dialog opened by CmdShowWeeklyQuestDialog this closes it; before OnButtons has run
        // it does nothing.
        Click();
        return true;
    }

    /// <summary>Space or Enter takes OK, as a click does.</summary>
    public override bool OnAdvancePressed()
    {
        Click();
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        var root = GetParent()!;
        root.AddImage(RewardArt.DialogSprite("common/bg_title_large"), name: "WeeklyQuestDialogBg");
        root.AddText(Texts.Get("weekly_quest_period"), new TextMeshViewInfo(30, HeadColor, TextAlign.Center, bold: true), (0, 575), "WeeklyQuestDialogPeriod");
        _period = root.AddText("", RewardArt.Ink(21, TextAlign.Center, (0, 538, 600, 30), bold: true), name: PERIOD_DATE);
        root.AddImage(RewardArt.DialogSprite("common/title"), (0, 475), "WeeklyQuestDialogTitleBg");
        root.AddText(Texts.Get("weekly_quest_mission"), RewardArt.Title(40), (0, 478), "WeeklyQuestDialogTitle");
        _list = RecyclingList.Create(root, LIST, new Vector2(660, WeeklyQuestItemView.Height * 4));
        _list.Node.LocalPosition = new Vector3(0, 75, 0);
        _list.FixedSize(WeeklyQuestItemView.Height);
        var pack = RewardArt.DialogSheet("weekquest/week_quest_item_pack");
        // Each row made here shares one sprite sheet and calls back to OnFill, which is how a
        // reused row gets the mission for its new index.
        BaseListItem.Attach(_list, parent =>
        {
            var row = WeeklyQuestItemView.Make(parent, pack);
            row.EventCallBack = OnFill;
            return row;
        });
        _list.Reload(0);
        root.AddText(Texts.Get("weekly_quest_init_time"), Head(-320), name: "WeeklyQuestDialogInitTitle");
        root.AddText(Texts.Get("weekly_quest_init_description"), RewardArt.Ink(19, TextAlign.TopLeft, (20, -368, 560, 56), wrap: true), name: "WeeklyQuestDialogInitDescription");
        root.AddText(Texts.Get("weekly_quest_reward_time"), Head(-420), name: "WeeklyQuestDialogCompensationTitle");
        root.AddText(Texts.Get("weekly_quest_reward_description"), RewardArt.Ink(19, TextAlign.TopLeft, (20, -468, 560, 56), wrap: true), name: "WeeklyQuestDialogCompensationDescription");
        Listen(root.AddButton(BTN_CLOSE, RewardArt.Button("close_btn"), (305, 575)));
        Listen(root.AddTextButton(BTN_CONFIRM, RewardArt.Button("btn"), Texts.Get("button_confirm"), (0, -565), UIHelper.TEXT_FORMAT_DIALOG_BUTTON));
    }

    protected override void OnUpdate()
    {
        // One stamp at a time: while the current row still shakes, the queue is left alone until a
        // later update.
        if (_animating is { isAnim: true })
        {
            return;
        }

        _animating = null;
        while (_stampQueue.TryDequeue(out var index))
        {
            // Leaves the pending set whether or not the row is visible, so a later fill shows the
            // finished stamp. With indexes 0 and 5 queued and row 0 out of view, 0 is dropped
            // silently and 5 starts in the same update.
            _stampPending.Remove(index);

            // A row scrolled out of view shows its stamp whenever it comes back.
            if (GetItem(index) is { } row)
            {
                row.StartStampAnim();
                _animating = row;
                return;
            }
        }
    }

    private static TextMeshViewInfo Head(float y) => new(28, HeadColor, TextAlign.Left, TextMeshViewInfo.Rect(0, y, 560, 36), bold: true);

    private void OnFill(string type, int index, WeeklyQuestItemView row)
    {
        // The index check guards against a row asking for a mission beyond the current list, such
        // as after a shorter one was set.
        if (type == WeeklyQuestItemView.FILL_ITEM && index < _missions.Count)
        {
            row.SetItemInfo(_missions[index], _stampSeen(_missions[index]) && !_stampPending.Contains(index));
        }
    }
}
