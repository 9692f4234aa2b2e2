/*
 * Create builds the controls once, and SetQuestion and SetConfirm then turn the same controls into
 * one form or the other by changing texts, places and visibility. Create has to run first, because
 * both methods index the two buttons it adds. Both also set type, which the command reads to
 * decide what a press means, as the buttons themselves report only their place. The reward cells
 * are filled early but stay hidden until SetConfirm receives a bonus other than zero.
 */
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>
/// The panel at the end of a shift, in one of two forms: the bonus offer (what was earned, what
/// the bonus would add, an advert or ruby button and OK), or the confirmation with one OK.
/// It lies over the part-time work dialog's own dimming, so it needs none of its own.
/// </summary>
public sealed class ArbeitResultDialog : View
{
    public const string BG = "ArbeitResultDialogBg";
    public const string TITLE = "ArbeitResultDialogTitle";
    public const string OBTAIN = "ArbeitResultDialogObtain";
    public const string QUESTION = "ArbeitResultDialogQuestion";
    public const string BENEFIT = "ArbeitResultDialogBenefit";
    public const string COUNT = "ArbeitResultDialogCount";
    public const string REWARD_ITEMS = "ArbeitResultDialogRewardItems";
    public const string BTN = "ArbeitResultDialogBtn";
    public const string TYPE_AD = "TypeAD";
    public const string TYPE_CONFIRM = "TypeConfirm";

    /// <summary>
    /// Create adds the left button at index 0 and the right one at index 1, and that order is the
    /// place passed to onButton.
    /// </summary>
    private readonly List<TextButton> _btns = [];
    private TextMeshView? _obtain;
    private TextMeshView? _adQuestion;
    private TextMeshView? _adBenefit;
    private TextMeshView? _adCount;
    private ArbeitRewardItems? _rewardItemsView;
    /// <summary>
    /// Kept from Create because SetQuestion needs it later, for the wording of the left button and
    /// for whether a remaining count is written.
    /// </summary>
    private bool _enableADS;

    /// <summary>
    /// Null until one of the two forms has been set, so a caller comparing it with the constants
    /// matches neither before then.
    /// </summary>
    public string? type { get; private set; }

    public string ObtainText => _obtain?.GetText() ?? "";

    public string CountText => _adCount?.GetText() ?? "";

    public bool ShowsRewards => _rewardItemsView?.IsVisible() == true;

    public IReadOnlyList<TextButton> Buttons => _btns;

    public ArbeitResultDialog Create(ArbeitResultDialogInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _enableADS = info.enableADS;
        Node.AddImage(info.bg, name: BG);
        UIExtension.CreateView<RewardTitleView>(Node, TITLE).Create(info.title);
        _obtain = Node.AddText("", Format(25, UIHelper.TEXT_COLOR_INK, 110, 70, leading: -5, bold: true), name: OBTAIN);
        // The advert or ruby phrase is looked up by itself and then set into the placeholder of
        // the surrounding sentence; the benefit line below works the same way.
        var question = ArbeitTexts.Format("arbeit_play", Texts.Get(_enableADS ? "arbeit_play_ad" : "arbeit_play_ruby"));
        _adQuestion = Node.AddText(question, Format(25, UIHelper.TEXT_COLOR_INK, 30, 100), name: QUESTION);
        var benefit = ArbeitTexts.Format("arbeit_benefit", Texts.Get(_enableADS ? "arbeit_benefit_ad" : "arbeit_benefit_ruby"));
        _adBenefit = Node.AddText(benefit, Format(25, ArbeitInfoView.WearColor, -50, 100, bold: true), name: BENEFIT);
        _adCount = Node.AddText("", Format(21, UIHelper.TEXT_COLOR_INK, -120, 50), name: COUNT);
        _rewardItemsView = UIExtension.CreateView<ArbeitRewardItems>(Node, REWARD_ITEMS).Create(info.itemPack, info.plus);
        _rewardItemsView.SetVisible(false);
        for (var i = 0; i < 2; i++)
        {
            // The handler needs its own copy: a for loop has a single i for all its turns, so both
            // buttons would otherwise report 2 when pressed.
            var place = i;
            var button = Node.AddTextButton(BTN, info.buttonArt, "").OnClick(() => info.onButton(place));
            button.index = i;
            _btns.Add(button);
        }

        return this;
    }

    /// <summary>
    /// Works while the cells are hidden, so the items can be set when the dialog opens, well before
    /// a bonus shows them.
    /// </summary>
    public void SetItems(IReadOnlyList<CompensationItemInfo> items) => _rewardItemsView?.SetItems(items);

    /// <summary>The bonus offer: what the shift paid, the question, and how many adverts are left today.</summary>
    public void SetQuestion(int obtain, int count)
    {
        type = TYPE_AD;
        _btns[0].SetVisible(true);
        // Place and text are set again here because button 0 is shared with the confirmation,
        // which centres it and labels it as OK.
        _btns[0].At(-120, -190).SetText(Texts.Get(_enableADS ? "ads_view" : "paid_ruby"));
        _btns[1].SetVisible(true);
        _btns[1].At(120, -190).SetText(Texts.Get("button_confirm"));
        _obtain?.SetText(ArbeitTexts.Format("arbeit_obtain", ArbeitInfoView.Amount(obtain) + "\n"));
        _adCount?.SetText(_enableADS ? ArbeitTexts.Format("arbeit_remain_ad_count", count) : "");
        _adQuestion?.SetVisible(true);
        _adBenefit?.SetVisible(true);
        _adCount?.SetVisible(true);
    }

    /// <summary>The confirmation: the pay alone, or the pay with the bonus and its two rewards.</summary>
    public void SetConfirm(int obtain, int bonus)
    {
        type = TYPE_CONFIRM;
        _adQuestion?.SetVisible(false);
        _adBenefit?.SetVisible(false);
        _adCount?.SetVisible(false);
        // One button remains: index 0 moves from x -120 to 0. It still reports place 0, so the
        // handler must go by type to tell this OK from the advert or ruby button.
        _btns[1].SetVisible(false);
        _btns[0].SetVisible(true);
        _btns[0].At(0, -190).SetText(Texts.Get("button_confirm"));
        // A bonus of zero means that none was paid. With pay 3720 and bonus 1860 the text lists
        // both amounts joined by a plus, followed by the reward label, and does not add them up.
        if (bonus != 0)
        {
            _obtain?.At(0, 110);
            _rewardItemsView?.SetVisible(true);
            var sum = ArbeitInfoView.Amount(obtain) + " + " + ArbeitInfoView.Amount(bonus) + " (" + Texts.Get("arbeit_quest_reward") + ")\n";
            _obtain?.SetText(ArbeitTexts.Format("arbeit_obtain", sum));
        }
        else
        {
            _obtain?.At(1, 1);
            _obtain?.SetText(ArbeitTexts.Format("arbeit_obtain", ArbeitInfoView.Amount(obtain)));
        }
    }

    protected override void OnDispose() => _btns.Clear();

    /// <summary>
    /// Gives the panel's texts a shared shape, centred in a box 500 wide at x 0 with wrapping on,
    /// so callers vary just the height, the box and the style.
    /// </summary>
    private static TextMeshViewInfo Format(float size, SKColor color, float y, float height, float leading = 0, bool bold = false) =>
        new(size, color, TextAlign.Center, TextMeshViewInfo.Rect(0, y, 500, height), bold: bold, leading: leading) { WordWrap = true };
}
