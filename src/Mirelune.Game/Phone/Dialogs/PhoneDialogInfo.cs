using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The phone's shared pictures: its close and back buttons, its case, the page buttons and the question box.</summary>
public sealed record PhoneDialogInfo : DialogInfo
{
    public IReadOnlyList<Sprite> closeBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> overlayPack { get; init; } = [];

    public IReadOnlyList<Sprite> smallCloseBtn { get; init; } = [];

    /// <summary>0 pressed, 1 normal.</summary>
    public IReadOnlyList<Sprite> backBtn { get; init; } = [];

    public IReadOnlyList<Sprite> btnPack { get; init; } = [];

    /// <summary>0 the yes button, 1 the no button, 2 either pressed, 3 the box (nine-sliced).</summary>
    public IReadOnlyList<Sprite> subDialogPack { get; init; } = [];

    /// <summary>Loads the phone's shared pictures into a record with the phone's id, full screen and dimming nothing.</summary>
    public static PhoneDialogInfo Load() => new()
    {
        Id = DialogIds.PhoneDialog,
        NeedToDimmingView = false,
        NeedToControlSceneBGM = false,
        closeBtnPack = PhoneArt.CommonSheet("button/close_btn"),
        overlayPack = PhoneArt.Sheet("decoration_pack"),
        smallCloseBtn = PhoneArt.Sheet("btn_close_pack"),
        backBtn = PhoneArt.Sheet("btn_back_pack"),
        btnPack = PhoneArt.Sheet("btn_232x82_pack"),
        subDialogPack = PhoneArt.Sheet("sub_dialog_pack"),
    };
}
