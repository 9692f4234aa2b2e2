using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Battle.Views;

/// <summary>The control panel's menu of moves: a two-column grid of buttons, with "Back" last.</summary>
public sealed class PanelMenuView : View
{
    public static readonly System.Numerics.Vector2 Size = new(340, 258);

    private readonly List<TextButton> _btnArr = [];

    public IReadOnlyList<TextButton> Buttons => _btnArr;

    /// <summary>A button for each move, making it, and "Back" last, closing the menu; any press does <see cref="BattleButtons.Pressed"/> too.</summary>
    public PanelMenuView Create(Sprite? bgImg, ButtonArt art, TextMeshViewInfo format, IEnumerable<string> actionIds, BattleButtons buttons)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        if (bgImg is not null)
        {
            var bg = Node.AddSliced("bg", bgImg, Size, (Size.X / 2, Size.Y / 2));
            bg.Color = UIExtension.hexToColor(0x2A2236);
            bg.RaycastTarget = true;
        }

        var ids = actionIds.Append(BattleCmdID.CANCEL).ToList();
        var w = art.Normal?.Size.X ?? 152;
        var h = art.Normal?.Size.Y ?? 76;
        for (var k = 0; k < ids.Count; k++)
        {
            var x = ((w + 6) * (k % 2)) + 10 + (w / 2);
            var y = 172 - ((h + 6) * (k / 2)) + (h / 2);
            var id = ids[k];
            Action click = id == BattleCmdID.CANCEL ? buttons.Back : () => buttons.Move(id);
            _btnArr.Add(Node.AddTextButton(id, art, BattleCmdID.GetString(id), (x, y), format).OnPressed(buttons.Pressed).OnClick(click));
        }

        return this;
    }

    /// <summary>Greys out or restores the first button of the id; an id without a button does nothing.</summary>
    public void ButtonEnable(string id, bool enable)
    {
        if (_btnArr.Find(b => b.Node.Name == id) is { } button)
        {
            button.grayout = !enable;
        }
    }

    protected override void OnDispose() => _btnArr.Clear();
}
