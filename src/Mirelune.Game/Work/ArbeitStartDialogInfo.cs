using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>The part-time work dialog's record; the command fills its pictures once they are loaded.</summary>
public sealed record ArbeitStartDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? npc { get; set; }

    public ButtonArt buttonArt { get; set; } = new(null, null);

    public IReadOnlyList<Sprite> motionPack { get; set; } = [];

    public IReadOnlyList<Sprite> detailImgs { get; set; } = [];

    public IReadOnlyList<Sprite> itemFramePack { get; set; } = [];

    public Sprite? plus { get; set; }

    public Sprite? rewardTitle { get; set; }

    /// <summary>Adverts pay the bonus; without them it costs ruby, and every wording says so.</summary>
    public bool enableADS { get; set; }

    public Action onCancel { get; set; } = static () => { };

    public Action onStart { get; set; } = static () => { };
}
