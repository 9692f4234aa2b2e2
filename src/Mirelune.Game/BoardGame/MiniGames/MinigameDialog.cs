using Mirelune.Game.Assets.Sound;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What a mini-game's buttons do, as its command decides.</summary>
public sealed record MinigameActions
{
    public static readonly MinigameActions None = new();

    /// <summary>The start card's Go.</summary>
    public Action Go { get; init; } = static () => { };

    /// <summary>The result card's OK.</summary>
    public Action Ok { get; init; } = static () => { };

    /// <summary>The game's own touch, by the index of what was touched (a bowl, a bubble; 0 for the one button).</summary>
    public Action<int> Touch { get; init; } = static _ => { };

    /// <summary>The game's second button, where it has one (the count's decision).</summary>
    public Action Decide { get; init; } = static () => { };
}

/// <summary>The base of the mini-game dialogs: their music loops while they play and fades when they close.</summary>
public abstract class MinigameDialog : Dialog
{
    /// <summary>What the buttons do; set by the command before the player can touch anything.</summary>
    public MinigameActions Actions { get; set; } = MinigameActions.None;

    public override void PlayBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 } id)
        {
            BoardArt.PlayBgm(id, loop: true);
        }
    }

    public override void StopBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 })
        {
            SoundManager.Instance.StopBgm(fadeOut: true);
        }
    }

    protected override void OnDisposed() => Actions = MinigameActions.None;
}
