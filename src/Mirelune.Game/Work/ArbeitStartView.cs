/*
 * Lays out the whole offer in Create from the pictures and callbacks in the dialog's record. The
 * numbers and items come later: the dialog reaches the wage table through InfoTexts and fills the
 * reward cells through SetItems. The view keeps no state of the shift, and its two buttons call
 * onCancel and onStart directly.
 */
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>The offer: Mrs Halloran, the wage table, what the bonus would bring, and Cancel or Start.</summary>
public sealed class ArbeitStartView : View
{
    public const string BG = "ArbeitStartViewBg";
    public const string NPC = "ArbeitStartViewNpc";
    public const string TITLE = "ArbeitStartViewTitle";
    public const string INFO_TEXTS = "ArbeitStartViewInfoTexts";
    public const string QUEST_DESCRIPTION = "ArbeitStartViewQuestDescription";
    public const string REWARD_TITLE = "ArbeitStartViewRewardTitle";
    public const string REWARD_ITEMS = "ArbeitStartViewRewardItems";
    public const string CANCEL = "ArbeitStartViewCancel";
    public const string OK = "ArbeitStartViewOk";

    private ArbeitInfoView? _infoTexts;
    private ArbeitRewardItems? _rewardItemsView;
    private TextMeshView? _questDescription;

    /// <summary>
    /// Null until Create has run; the dialog passes wage, stress and condition through it.
    /// </summary>
    public ArbeitInfoView? InfoTexts => _infoTexts;

    public ArbeitRewardItems? RewardItems => _rewardItemsView;

    public string Description => _questDescription?.GetText() ?? "";

    public ArbeitStartView Create(ArbeitStartDialogInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var art = info.buttonArt;
        Node.AddImage(info.bg, name: BG);
        var npc = Node.AddImage(info.npc, (-175, -270), NPC);
        // The employer's picture is drawn at half its size in both directions.
        npc.Node.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1);
        Node.AddTextButton(CANCEL, art, Texts.Get("arbeit_button_cancel"), (-160, -590)).OnClick(info.onCancel);

        // Dark ink with a pale glow: the title sits on the awning's white and red stripes.
        var title = new TextMeshViewInfo(40, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true).WithGlow(SKColors.White);
        Node.AddText(Texts.Get("arbeit"), title, (0, 385), TITLE);
        // Only the table is built here; its figures arrive once the command has worked them out
        // from the player's levels.
        _infoTexts = UIExtension.CreateView<ArbeitInfoView>(Node, INFO_TEXTS).Create();
        _infoTexts.At(0, 180);

        // Picks the phrase that says how the bonus is paid for, which is then set into the
        // placeholder of the longer description. The flag has to be in the record before Create,
        // as the wording is not chosen again.
        var wording = Texts.Get(info.enableADS ? "arbeit_quest_description_ad" : "arbeit_quest_description_ruby");
        var description = new TextMeshViewInfo(25, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(75, -125, 400, 130), leading: -10) { WordWrap = false };
        _questDescription = Node.AddText(ArbeitTexts.Format("arbeit_quest_description", wording), description, name: QUEST_DESCRIPTION);
        Node.AddTextButton(OK, art, Texts.Get("button_start"), (160, -590)).OnClick(info.onStart);
        // The ribbon's picture sits 200 above its view's own origin, so placing the view at -470
        // puts the ribbon at -270, which is 130 above the row of rewards at -400.
        UIExtension.CreateView<RewardTitleView>(Node, REWARD_TITLE).Create(info.rewardTitle).At(140, -470);
        _rewardItemsView = UIExtension.CreateView<ArbeitRewardItems>(Node, REWARD_ITEMS).Create(info.itemFramePack, info.plus);
        _rewardItemsView.At(140, -400);
        return this;
    }

    /// <summary>
    /// Replaces the contents of the two cells; before Create there is no row and the call does
    /// nothing.
    /// </summary>
    public void SetItems(IReadOnlyList<CompensationItemInfo> items) => _rewardItemsView?.SetItems(items);
}
