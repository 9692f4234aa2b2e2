namespace Mirelune.Game.HeroineStatus;

/// <summary>What each button of the heroine status scene does, handed to the screen so that it wires them as it makes them.</summary>
public sealed record HeroineStatusActions
{
    public Action OnBack { get; init; } = static () => { };

    public Action OnZoom { get; init; } = static () => { };

    public Action OnClear { get; init; } = static () => { };

    public Action OnProgress { get; init; } = static () => { };

    public Action OnCostumes { get; init; } = static () => { };

    public Action OnPresents { get; init; } = static () => { };

    public Action OnLullaby { get; init; } = static () => { };

    public Action OnProfile { get; init; } = static () => { };

    public Action OnBiorhythm { get; init; } = static () => { };

    /// <summary>The chosen costume's or present's action button: buy, wear, give or take off.</summary>
    public Action OnConfirm { get; init; } = static () => { };

    public Action OnListClose { get; init; } = static () => { };
}
