using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The board scene's layers and controls as the view built them, for the presenter to drive.</summary>
public sealed record BoardSceneParts(
    BoardMapView Map,
    UserView User,
    EnemyView Enemy,
    MarkerView EnemyHeroine,
    QuestView Quest,
    MarkerView Stone,
    ActionPanelView UserPanel,
    ActionPanelView EnemyPanel,
    FireView Fire,
    BombView Bomb,
    DimView Dim,
    UIView Hud,
    AttackView Attack,
    WindowView Window,
    ObtainInfoView ObtainInfo,
    DiceView Dice,
    DamageView Damage);
