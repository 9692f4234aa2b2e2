/*
 * Draws a ribbon picture with the reward text over it, both offset upwards from the view's origin.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>The "Reward" ribbon over a row of rewards.</summary>
public sealed class RewardTitleView : View
{
    public const string BG = "RewardTitleViewBg";
    public const string TITLE = "RewardTitleViewTitle";

    public RewardTitleView Create(Sprite? picture)
    {
        // Added before the text so that the text lies over it; a caller placing the view must
        // allow for the 200.
        Node.AddImage(picture, (0, 200), BG);
        var format = new TextMeshViewInfo(44, SKColors.White, TextAlign.Center, bold: true).WithGlow(UIHelper.TEXT_COLOR_INK);
        Node.AddText(Texts.Get("reward"), format, (0, 184), TITLE);
        return this;
    }
}
