/*
 * Ties the start dialog and the board scene to their ids, chaining both calls on the registry that
 * the caller passes in.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Start;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame;

/// <summary>The board game: its start dialog and its scene.</summary>
internal sealed class BoardGameRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<BoardGameStartDialog>(DialogIds.BoardGameStartDialog)
        .Scene<BoardGameSceneContext>(SceneFactory.BoardGameScene);
}
