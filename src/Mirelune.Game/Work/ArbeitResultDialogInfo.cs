using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>What the shift's result panel is built from, and what its buttons do by their place (0 left, 1 right).</summary>
public sealed record ArbeitResultDialogInfo(Sprite? bg, Sprite? title, ButtonArt buttonArt, Sprite? plus, IReadOnlyList<Sprite> itemPack, bool enableADS, Action<int> onButton);
