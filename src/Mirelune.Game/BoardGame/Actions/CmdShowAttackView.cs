using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>On a star square with an enemy about: the wand swings, the board darkens, and the player presses to strike.</summary>
public sealed class CmdShowAttackView(BoardMapView boardMap, WindowView window, AttackView attack, DimView dim) : BoardActionCommand<ShowAttackViewInfo>(QueueTag.SHOW_ATTACK_VIEW)
{
    public const string TYPE_COMPLETE_SHOW = "TypeShowAttackView";

    public override void Execute()
    {
        Sound("effect00040");
        dim.SetDim(DimView.TYPE_ALL);
        dim.SetBehindBoard(true);

        // The board stays bright; the sky and the heroine's window sink into the dark until the confirm.
        window.SetOrder(WindowView.ORDER_UNDER_DIM);
        boardMap.StartUpWeapon(Info!.positionIndex);
        attack.SetVisible(true);
        attack.Init();
        attack.SetButton(AttackView.TYPE_ATTACK, () =>
        {
            attack.SetVisible(false);
            Complete(TYPE_COMPLETE_SHOW);
        });
    }
}
