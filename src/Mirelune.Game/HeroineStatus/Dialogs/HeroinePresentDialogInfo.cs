using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>What the present dialog shows: the description for one present and how many she can be given; and what its buttons do.</summary>
public sealed record HeroinePresentDialogInfo : DialogInfo
{
    /// <summary>Give (true) or cancel (false).</summary>
    public Action<bool> OnAnswer { get; init; } = static _ => { };

    /// <summary>The count changed by minus, plus or MAX.</summary>
    public Action<int> OnCount { get; init; } = static _ => { };

    public string titleString { get; init; } = "";

    public string messageString { get; init; } = "";

    public int maxCount { get; init; }
}
