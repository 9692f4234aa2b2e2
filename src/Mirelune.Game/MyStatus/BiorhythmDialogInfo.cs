using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MyStatus;

/// <summary>What the biorhythm dialog is opened with: its pictures and whose biorhythm it shows ("01" to "03" a heroine, "04" the player).</summary>
public sealed record BiorhythmDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    /// <summary>Close or OK.</summary>
    public Action OnClose { get; set; } = static () => { };

    public Sprite? graphMarker { get; set; }

    public IReadOnlyList<Sprite> graphSeqPack { get; set; } = [];

    public Sprite? graphBg { get; set; }

    public Sprite? heroineIcon { get; set; }

    public IReadOnlyList<Sprite> statusIconPackRed { get; set; } = [];

    public IReadOnlyList<Sprite> statusIconPackBlue { get; set; } = [];

    public IReadOnlyList<Sprite> statusIconPackGreen { get; set; } = [];

    public IReadOnlyList<Sprite> statusIconPackPurple { get; set; } = [];

    public IReadOnlyList<Sprite> closeBtn { get; set; } = [];

    public IReadOnlyList<Sprite> confirmBtn { get; set; } = [];

    public string targetId { get; set; } = "";
}
