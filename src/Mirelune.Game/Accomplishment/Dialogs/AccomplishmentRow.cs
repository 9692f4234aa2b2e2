using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>How one accomplishment's row reads: its level, goal line, reward line and state.</summary>
public sealed record AccomplishmentRow(string Title, string Description, string Progress, string Reward, bool Complete, bool Dim)
{
    /// <summary>
    /// The row of an item at a claimed <paramref name="phase"/> with its counter at <paramref name="count"/>.
    /// A complete item shows its last phase, reached.
    /// </summary>
    public static AccomplishmentRow For(AccomplishmentData.ITEM_INFO item, int phase, int count, bool market)
    {
        ArgumentNullException.ThrowIfNull(item);
        var ladder = item.phaseItems ?? [];
        if (ladder.Count == 0)
        {
            return new(item.title ?? "", "", "", "", Complete: false, Dim: true);
        }

        var complete = phase >= ladder.Count;
        var shown = complete ? ladder.Count - 1 : Math.Max(0, phase);
        var step = ladder[shown];
        count = complete ? step.goalCount : count;
        var progress = N(count) is var c && count > step.goalCount ? "<color=red>" + c + "</color>" : N(count);
        var reward = (FixedItemID.GetString(step.itemId) ?? "") + " " + N(step.itemCount) + (market && step.point >= 1 ? " MP " + N(step.point) : "");
        var title = (item.title ?? "") + " LV." + (shown + 1).ToString("00", CultureInfo.InvariantCulture);
        var description = CountedText.Fill(item.description ?? "", step.goalCount);
        return new(title, description, Texts.Get("achievement") + " : " + progress + "/" + N(step.goalCount), Texts.Get("reward") + " : " + reward,
            Complete: complete, Dim: !complete && count < step.goalCount);
    }

    private static string N(int value) => value.ToString("n0", CultureInfo.InvariantCulture);
}
