using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>What the mailbox is built from: its pictures and buttons, and what its buttons and rows do.</summary>
public sealed record MailboxDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? titleBg { get; set; }

    public Sprite? listBg { get; set; }

    public Sprite? clipIcon { get; set; }

    public Sprite? newIcon { get; set; }

    public ButtonArt confirmBtn { get; set; } = new(null, null);

    public ButtonArt closeIconBtn { get; set; } = new(null, null);

    public ButtonArt receiveBtn { get; set; } = new(null, null);

    public ButtonArt receiveAllBtn { get; set; } = new(null, null);

    /// <summary>OK and the cross.</summary>
    public Action OnConfirm { get; set; } = static () => { };

    public Action OnReceiveAll { get; set; } = static () => { };

    /// <summary>A row is bound to the mail at its index and shows it.</summary>
    public Action<int, MailboxListItem> OnFillRow { get; set; } = static (_, _) => { };

    /// <summary>A row's receive button, by the row's index.</summary>
    public Action<int> OnReceiveRow { get; set; } = static _ => { };
}
