using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Work;

/// <summary>What the shift's result panel is built from; taken from the part-time work dialog's record.</summary>
public sealed record ArbeitResultDialogInfo(Sprite? bg, Sprite? title, IReadOnlyList<Sprite> btnPack, Sprite? plus, IReadOnlyList<Sprite> itemPack, bool enableADS);
