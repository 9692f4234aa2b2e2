using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The pictures the messenger dialog is built from; the messenger command fills it.</summary>
public sealed record MessengerDialogInfo : DialogInfo
{
    public Sprite? splash { get; set; }

    public Sprite? bg { get; set; }

    public Sprite? newIcon { get; set; }

    /// <summary>The messenger's pack: 0 cost icon, 1 choices background, 2 title band, 3 and 4 list cell, 5 player bubble, 6 typing dots, 7 her bubble, 8 comment bubble, 9 and 10 reply row.</summary>
    public IReadOnlyList<Sprite> imagePack { get; set; } = [];

    /// <summary>[0] normal, [1] pressed.</summary>
    public IReadOnlyList<Sprite> closeBtn { get; set; } = [];

    /// <summary>The phone's case drawn over the screen, with its clock.</summary>
    public IReadOnlyList<Sprite> overlayPack { get; set; } = [];

    /// <summary>[0] pressed, [1] normal: the blink alternates them.</summary>
    public IReadOnlyList<Sprite> backBtn { get; set; } = [];

    public MessengerViewInfo messengerViewInfo { get; set; } = new();

    /// <summary>The close button: the phone is put away.</summary>
    public Action OnClose { get; set; } = static () => { };

    /// <summary>The back button: from her page to the list, from the list to the phone.</summary>
    public Action OnBack { get; set; } = static () => { };

    /// <summary>A heroine's card in the list, by its index.</summary>
    public Action<int> OnHeroine { get; set; } = static _ => { };
}
