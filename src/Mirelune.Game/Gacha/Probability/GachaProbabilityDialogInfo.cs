using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>What the odds open with: the opener's button handler.</summary>
public sealed record GachaProbabilityDialogInfo : DialogInfo
{
    public Action<ButtonData>? buttonEventHandler { get; init; }
}
