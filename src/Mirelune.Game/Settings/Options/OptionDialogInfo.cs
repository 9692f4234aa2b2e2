using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Settings.Options;

/// <summary>What the options dialog is opened with: its pictures and what each button does.</summary>
public sealed record OptionDialogInfo : DialogInfo
{
    public Sprite? bgImg { get; set; }

    public Sprite? titleBarImg { get; set; }

    public Sprite? clipImg { get; set; }

    public Sprite? lineImg { get; set; }

    /// <summary>Music, effects, voices.</summary>
    public IReadOnlyList<Sprite> IconPack { get; set; } = [];

    public Sprite? scriptWindowImg { get; set; }

    /// <summary>One bar per speed, speed 1 first.</summary>
    public IReadOnlyList<Sprite> speedImgPack { get; set; } = [];

    /// <summary>Off, on.</summary>
    public IReadOnlyList<Sprite> toggleBtn { get; set; } = [];

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> closeBtn { get; set; } = [];

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> confirmBtn { get; set; } = [];

    /// <summary>Second link idle and focused, first link idle and focused, logout focused and idle.</summary>
    public IReadOnlyList<Sprite> accountBtns { get; set; } = [];

    /// <summary>Track, fill and handle of the volume sliders.</summary>
    public IReadOnlyList<Sprite> slider { get; set; } = [];

    public string version { get; set; } = "";

    /// <summary>The notifications row's label in place of its usual one; the monitor's switch uses it.</summary>
    public string? pushLabel { get; set; }

    /// <summary>Either the close button or the confirm button.</summary>
    public Action OnClose { get; set; } = static () => { };

    public Action OnGoogle { get; set; } = static () => { };

    public Action OnApple { get; set; } = static () => { };

    public Action OnLogout { get; set; } = static () => { };

    public Action OnGuides { get; set; } = static () => { };

    public Action OnPushToggle { get; set; } = static () => { };

    public Action OnVibeToggle { get; set; } = static () => { };
}
