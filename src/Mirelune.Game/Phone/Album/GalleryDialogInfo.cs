using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Phone.Album;

/// <summary>The album's pictures: the phone's case and buttons, the heroines' list cells, the grid's marks and the full view's arrows and shade.</summary>
public sealed record GalleryDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> closeBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> overlayPack { get; init; } = [];

    public IReadOnlyList<Sprite> smallCloseBtn { get; init; } = [];

    public IReadOnlyList<Sprite> backBtn { get; init; } = [];

    public IReadOnlyList<Sprite> arrowBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> mainListPack { get; init; } = [];

    public Sprite? mainListBg { get; init; }

    /// <summary>0 the stories label, 2 the endings label, 5 to 9 the season badges (none to four), 10 the question mark.</summary>
    public IReadOnlyList<Sprite> albumPack { get; init; } = [];

    public Sprite? dim { get; init; }

    public IReadOnlyList<Sprite?> heroines { get; init; } = [];

    public IReadOnlyList<Sprite?> albumHeroines { get; init; } = [];

    /// <summary>The close button: the album is put away.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>The back button: from the list to the phone, from a collection to the list.</summary>
    public Action OnBack { get; init; } = static () => { };

    /// <summary>A collection chosen in the list: (heroine's row, 0 stories or 1 endings).</summary>
    public Action<int, int> OnCollection { get; init; } = static (_, _) => { };

    /// <summary>The full view's close button.</summary>
    public Action OnCloseFull { get; init; } = static () => { };

    /// <summary>The full view's arrows: true for the next page, false for the one before.</summary>
    public Action<bool> OnTurn { get; init; } = static _ => { };
}
