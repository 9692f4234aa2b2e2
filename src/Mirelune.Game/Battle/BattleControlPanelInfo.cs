using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Battle;

/// <summary>The pictures of the player's control panel, and the moves its menu offers, in order.</summary>
public sealed record BattleControlPanelInfo
{
    public Sprite? bgImg { get; init; }

    public Sprite? avatarBgImg { get; init; }

    public Sprite? gaugeBgImg { get; init; }

    public Sprite? autoIconImg { get; init; }

    /// <summary>The seven moods, by <see cref="Views.AvatarState"/>.</summary>
    public IReadOnlyList<Sprite> avatarImg { get; init; } = [];

    /// <summary>0 greyed out, 1 normal, 2 pressed.</summary>
    public IReadOnlyList<Sprite> commonBtnImg { get; init; } = [];

    /// <summary>0 attack, 1 concentrate, 2 guard, 3 heal, 4 power-up, 5 run.</summary>
    public IReadOnlyList<Sprite> cmdIconImg { get; init; } = [];

    /// <summary>0 concentrate, 1 guard, 2 power-up.</summary>
    public IReadOnlyList<Sprite> cmdIconImgSmall { get; init; } = [];

    /// <summary>0 the gauge's base, 1 its line.</summary>
    public IReadOnlyList<Sprite> gaugeImg { get; init; } = [];

    public IReadOnlyList<string> actionIds { get; init; } = [];

    /// <summary>What the panel's buttons and its menu's buttons do.</summary>
    public BattleButtons Buttons { get; init; } = BattleButtons.None;
}
