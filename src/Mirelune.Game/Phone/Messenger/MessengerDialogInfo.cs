using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The pictures the messenger dialog is built from; the messenger command fills it.</summary>
public sealed record MessengerDialogInfo : DialogInfo
{
    public Sprite? splash { get; init; }

    public Sprite? bg { get; init; }

    public Sprite? newIcon { get; init; }

    /// <summary>The messenger's pack: 0 cost icon, 1 choices background, 2 title band, 3 and 4 list cell, 5 player bubble, 6 typing dots, 7 her bubble, 8 comment bubble, 9 and 10 reply row.</summary>
    public IReadOnlyList<Sprite> imagePack { get; init; } = [];

    /// <summary>[0] normal, [1] pressed.</summary>
    public IReadOnlyList<Sprite> closeBtn { get; init; } = [];

    /// <summary>The phone's case drawn over the screen, with its clock.</summary>
    public IReadOnlyList<Sprite> overlayPack { get; init; } = [];

    /// <summary>[0] pressed, [1] normal: the blink alternates them.</summary>
    public IReadOnlyList<Sprite> backBtn { get; init; } = [];

    public MessengerViewInfo messengerViewInfo { get; init; } = new();
}
