using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What a mini-game's result card shows.</summary>
public sealed class MinigameEndInfo
{
    public Sprite? bg { get; set; }

    public Sprite? resultStringImg { get; set; }

    public Sprite? image { get; set; }

    public IReadOnlyList<Sprite> btn { get; set; } = [];

    public bool isSuccess { get; set; }
}

/// <summary>A mini-game's result card: won or lost, the prize's picture, and OK.</summary>
public sealed class MinigameEndView : View
{
    public const string RESULT_STRING = "MinigameEndViewResultString";
    public const string IMAGE = "MinigameEndViewImage";
    public const string BTN = "MinigameEndViewBtn";

    private ImageView? _image;

    public bool IsSuccess { get; private set; }

    public void Create(MinigameEndInfo info, Action ok)
    {
        IsSuccess = info.isSuccess;
        this.AddImage(info.bg, name: "MinigameEndViewBg");
        this.AddImage(info.resultStringImg, (0, 300), RESULT_STRING);
        _image = this.AddImage(info.image, (0, 60), IMAGE);
        _image.SetVisible(info.image is not null);
        this.AddButton(BTN, BoardArt.Button(info.btn, 1, 2).Pressing(UISound.Button), (0, -420)).OnClick(ok);
    }

    /// <summary>The look of a result's change line: the name in amber, the change in rose.</summary>
    public static TextMeshViewInfo ChangeFormat { get; } = RichGlow();

    /// <summary>A result's change: what changed and by how much, on one line.</summary>
    public static string Change(string name, string change) => name + " <color=#EE1644>" + change + "</color>";

    /// <summary>Moves the picture; a scale above 0 also sizes it.</summary>
    public void SetImagePosition(Vector3 position, float scale)
    {
        if (_image is null)
        {
            return;
        }

        if (scale > 0)
        {
            _image.Node.LocalScale = new Vector3(scale, scale, 1);
        }

        _image.Node.LocalPosition = position;
    }


    private static TextMeshViewInfo RichGlow()
    {
        var format = BoardArt.Glow(50, BoardArt.Amber, TextAlign.Center, TextMeshViewInfo.Rect(0, 90, 600, 80));
        format.RichText = true;
        return format;
    }
}
