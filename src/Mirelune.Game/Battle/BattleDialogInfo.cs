using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Battle;

/// <summary>What the battle dialog is built from: the foe, the outing's background and the battle's pictures.</summary>
public sealed record BattleDialogInfo : DialogInfo
{
    public string enemyId { get; init; } = "";

    public Sprite? bgImg { get; init; }

    public Sprite? dimImg { get; init; }

    public Sprite? enemyImg { get; init; }

    public Sprite? enemyHitEffectImgNormal { get; init; }

    public Sprite? enemyHitEffectImgCritical { get; init; }

    public Sprite? messageBgImg { get; init; }

    public Sprite? dotBgImgTop { get; init; }

    public Sprite? dotImgTopBase { get; init; }

    public Sprite? dotImgTopOver { get; init; }

    public Sprite? dotBgImgBottom { get; init; }

    public Sprite? dotImgBottomBase { get; init; }

    public Sprite? dotImgBottomOver { get; init; }

    /// <summary>The badge's icons: 0 attacking, 2 beaten, 3 normal, 4 guarding, 5 struggling, 6 hit.</summary>
    public IReadOnlyList<Sprite> enemyStateIconImg { get; init; } = [];

    /// <summary>The frames of the badge's ring, played in a loop.</summary>
    public IReadOnlyList<Sprite> enemyStateFrameImg { get; init; } = [];

    /// <summary>The plate of the turn labels.</summary>
    public Sprite? indicatorImg { get; init; }

    public BattleControlPanelInfo controlPanelInfo { get; init; } = new();
}
