/*
 * Execute dims the board, and Open wires the dialog's touch to Stop and starts the introduction.
 * Stop grades the gauge at each press and gives experience to the subject whose index equals
 * touchCount. These gains stay unsaved until the press after the last subject, which saves them
 * together and starts the outro. The outro is handed the call that closes the dialog, and OnClosed
 * then clears the dimming.
 */
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// The status-up game of a classroom square: seven presses give experience to the seven subjects in
/// turn, by how full the gauge is at each press; an eighth press ends it. Every press gives something.
/// </summary>
public sealed class CmdShowMinigameStatusup(IBoardDim? dim, BoardGameManager board) : MinigameCommand(board)
{
    public const string DIALOG_ID = DialogIds.MinigameStatusupDialog;
    public const string BGM = "bgm407";
    /// <summary>
    /// The order decides which press feeds which subject, and the length decides how many presses
    /// are graded; the dialog's textCount follows it.
    /// </summary>
    public static readonly IReadOnlyList<string> STATUS_ID =
        [ParameterID.LITERATURE, ParameterID.MATH_AND_SCIENCE, ParameterID.ART, ParameterID.PATIENCE, ParameterID.GENERAL_KNOWLEDGE, ParameterID.STRENGTH, ParameterID.CHARM];

    public static readonly string URL_BG = BoardArt.MiniGame("statusup/description_bg.png");
    public static readonly string URL_EFFECT = BoardArt.MiniGame("statusup/statusup_effect_pack.png");
    public static readonly string URL_GAUGE = BoardArt.MiniGame("statusup/statusup_gauge_pack.png");

    /// <summary>
    /// Set when the outro starts, so that further presses cannot save, clear the music or start the
    /// outro again.
    /// </summary>
    private bool _isMotioning;

    public override string DialogId => DIALOG_ID;

    /// <summary>
    /// During a press this is the index of the subject being fed, from 0 to 6; from 7 on, no
    /// subject is left.
    /// </summary>
    public int touchCount { get; private set; }

    public MinigameStatusupDialog? Dialog => OpenDialog as MinigameStatusupDialog;

    protected override string Bgm => BGM;

    // The little figure is drawn for the three heroines only; anyone else's game runs without it.
    private string? SdPack => CharacterID.IsHeroineID(Board.boardGameInfo.HeroineId) ? BoardArt.MiniGame("statusup/sd_" + Board.boardGameInfo.HeroineId + "_pack_tile_size_200x308.png") : null;

    /// <summary>The queue entry of the status-up game.</summary>
    public readonly record struct MinigameStatusupInfo
    {
        public static string GetCommandTag() => nameof(CmdShowMinigameStatusup);
    }

    public override void Execute()
    {
        dim?.SetDim(IBoardDim.DIM_HALF, 190);
        base.Execute();
    }

    /// <summary>
    /// The shared frame pictures are left out because this command passes no start card and builds
    /// no result card.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.MiniGameBundle, URL_BG, false), (BoardArt.MiniGameBundle, URL_EFFECT, true), (BoardArt.MiniGameBundle, URL_GAUGE, true),
        (BoardArt.Common, BoardArt.EffectBtn, true),
        .. SdPack is { } figure ? [(BoardArt.MiniGameBundle, figure, true)] : Array.Empty<(string, string, bool)>(),
    ];

    protected override Dialog? Open()
    {
        BoardArt.PlayEffect("effect00044");
        var dialog = Manager.Open(new MinigameStatusupDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            DimmingAlpha = 0,
            textCount = STATUS_ID.Count,
            bg = Image(URL_BG),
            sdPack = SdPack is { } figure ? Pack(figure) : [],
            effectPack = Pack(URL_EFFECT),
            gaugePack = Pack(URL_GAUGE),
            effectBtn = Pack(BoardArt.EffectBtn),
        }) as MinigameStatusupDialog;
        // Set before the introduction starts, so a press finds its handler. Go and Ok keep their
        // empty defaults, as only Touch is used.
        dialog?.Actions = new MinigameActions { Touch = _ => Stop() };
        dialog?.StartIntro();
        return dialog;
    }

    private void Stop()
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        var sound = "effect00007";
        if (touchCount < STATUS_ID.Count)
        {
            // isStop is true only on the seventh press, when touchCount is 6 and no further gauge
            // reading will be needed.
            var grade = StatusupGrade.Of(dialog.GetGaugePercent(isStop: touchCount == STATUS_ID.Count - 1));
            var paramId = STATUS_ID[touchCount];
            // Not saved here; the single Save in the closing branch covers all seven gains. The
            // dialog shows the amount AddExp returns, not the grade's own figure.
            var gained = (int)BoardPlayer.AddExp(paramId, grade.Exp, save: false);
            dialog.ClickButton(touchCount, Texts.Get(paramId), grade, gained);
            sound = grade.Sound;
        }

        BoardArt.PlayEffect(sound);
        // On the eighth press touchCount is 7, so the grading above is skipped and only this
        // branch runs.
        if (!_isMotioning && touchCount >= STATUS_ID.Count)
        {
            BoardPlayer.Save();
            _isMotioning = true;
            BoardArt.PlayEffect("effect00043");
            Mirelune.Game.Assets.Sound.SoundManager.Instance.ClearSound(Mirelune.Game.Assets.Sound.SoundManager.BGM, BGM);
            dialog.StartOutro(() => Close());
        }

        // Raised last, so every test above sees the number of presses made before this one.
        touchCount++;
    }

    protected override void OnClosed(object? result) => dim?.Clear();
}
