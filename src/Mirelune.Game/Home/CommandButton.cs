using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Home;

/// <summary>
/// A command tile of the home menus with its name plate and label. The plate follows the tile's
/// look: pressed while pressed or selected, grey while greyed. A greyed tile still reports its
/// press, so the room can say why the command is closed.
/// </summary>
public sealed class CommandButton : TextButton
{
    public const string NAME_BG = "CommandButtonNameBg";

    /// <summary>Where the plate and its label sit under the tile.</summary>
    public static readonly Vector3 PlacePosition = new(0, -90, 0);

    private CommandButtonInfo? _info;
    private Image? _nameBg;

    public string id => _info?.id ?? Node.Name;

    /// <summary>Builds the tile from its record; its label is the command's name.</summary>
    public void Create(CommandButtonInfo info, string label, TextMeshViewInfo format)
    {
        ArgumentNullException.ThrowIfNull(info);
        _info = info;
        var plate = Node.CreateChild(NAME_BG);
        plate.Layer = Layers.UI;
        plate.LocalPosition = PlacePosition;
        _nameBg = plate.AddComponent<Image>();
        _nameBg.RaycastTarget = false;
        if (GetTextView() is { } text)
        {
            // The plate goes in under the label, which was made with the button.
            plate.SetSiblingIndex(text.Node.SiblingIndex);
            text.Node.LocalPosition = PlacePosition + new Vector3(0, 2, 0);
        }

        var pack = info.imagePack;
        var art = new ButtonArt(Frame(pack, 1), Frame(pack, 2), Frame(pack, 0), PressSound: UISound.Button);
        var textInfo = art.ToTextInfo(format, format);
        textInfo.text = label;
        Initialize(textInfo);
    }

    public override void ChangeState()
    {
        base.ChangeState();
        if (_nameBg is null || _info is null)
        {
            return;
        }

        var plate = grayout ? _info.nameBgGrayout : focus || select ? _info.nameBgPress : _info.nameBgNormal;
        if (plate is not null)
        {
            _nameBg.Sprite = plate;
            _nameBg.SetNativeSize();
        }
    }

    public override void SetAlpha(float alpha)
    {
        base.SetAlpha(alpha);
        if (_nameBg is not null)
        {
            _nameBg.Alpha = alpha;
        }
    }

    private static Sprite? Frame(IReadOnlyList<Sprite> pack, int index) => index < pack.Count ? pack[index] : null;
}
