using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>What the present dialog shows: the description for one present, how many she can be given, and the handler of its buttons.</summary>
public sealed record HeroinePresentDialogInfo : DialogInfo
{
    public required Action<ButtonData> buttonEventHandler { get; init; }

    public string titleString { get; init; } = "";

    public string messageString { get; init; } = "";

    public int maxCount { get; init; }
}
