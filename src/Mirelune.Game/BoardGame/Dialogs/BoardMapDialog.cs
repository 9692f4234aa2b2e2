/*
 * Draws a one-time picture of the board from a BoardGameInfo snapshot and reports taps through
 * callbacks. OnCreate does the whole build in one pass, taking coordinates and picture numbers
 * from BoardMapLayout: joining lines first, then the square buttons, then the marks, then the
 * legend, so that later pieces lie over earlier ones. Nothing here moves the camera, closes the
 * dialog or changes the board; OnSquare and OnClose leave that to whoever opened it.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the board map opens with: its pictures and the board as it stands.</summary>
public sealed record BoardMapDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    /// <summary>
    /// Indexed by fixed picture numbers: 0 to 4 for square kinds, 5 to 9 for marks, 10 and 11 for
    /// lines. A short pack yields a null sprite through ElementAtOrDefault, not an exception.
    /// </summary>
    public IReadOnlyList<Sprite> mapPack { get; init; } = [];

    public IReadOnlyList<Sprite> closeBtn { get; init; } = [];

    public BoardGameInfo board { get; init; } = new();

    /// <summary>A square clicked, by its index; the enemy's corridor is <see cref="BoardMapLayout.ENEMY_INDEX"/>.</summary>
    public Action<int> OnSquare { get; init; } = static _ => { };

    public Action OnClose { get; init; } = static () => { };
}

/// <summary>
/// The whole ring as a chart: every square's kind, the piece with the numbers 1 to 12 ahead of it,
/// the enemy, the rival, drops, the statue and the quests, with a legend. Tapping a square or the
/// enemy sends the board's camera there.
/// </summary>
public sealed class BoardMapDialog : Dialog
{
    public const string BTN_CLOSE = "BoardMapCloseBtn";
    public const string BTN_BOARD = "BoardMapBoardBtn";
    public const string BTN_ENEMY = "BoardMapEnemyBtn";
    public const string USER = "BoardMapUser";
    public const string ENEMY = "BoardMapEnemy";
    public const string ENEMY_HEROINE = "BoardMapEnemyHeroine";
    public const string DROP_ITEM = "BoardMapDropItem";
    public const string LOTTERY_SHOP = "BoardMapLotteryShop";
    public const string QUEST = "BoardMapQuest";
    public const string NUM_TEXT = "BoardMapUserNumText";
    public const string TITLE = "BoardMapTitle";

    /// <summary>The chart's heading, written into the dialog rather than taken from the text table.</summary>
    public const string TITLE_TEXT = "MAP";

    /// <summary>
    /// Picture numbers match those BoardMapLayout.Picture gives the squares, so a legend row shows
    /// the same art as its squares. Each key is looked up twice, as it stands for the name and with
    /// "_description" added for the text.
    /// </summary>
    private static readonly (int Picture, string Key)[] Legend =
        [(4, "baoardgame_gate"), (0, "baoardgame_class"), (3, "baoardgame_corridor"), (2, "baoardgame_weapon"), (1, "baoardgame_cafeteria")];

    /// <summary>
    /// Shifts a mark up and to the left of its square's centre, so a drop or quest stays visible
    /// beside a piece on the same square.
    /// </summary>
    private static readonly Vector2 MarkGap = new(-20, 20);

    protected override void OnCreate(DialogInfo info)
    {
        var i = info as BoardMapDialogInfo ?? throw new ArgumentException("The board map opens with a BoardMapDialogInfo.", nameof(info));
        var root = GetParent()!;
        var pack = i.mapPack;
        var board = i.board;
        root.AddImage(i.bg, (0, 60), "BoardMapBg");
        // Ink with a white rim: the cream of the sheet behind it leaves white words unreadable.
        var title = root.AddText(TITLE_TEXT, BoardArt.Glow(56, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(-220, 565, 230, 80), glow: UIHelper.TEXT_COLOR_WHITE), name: TITLE);
        title.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 5 * MathF.PI / 180);
        root.AddButton(BTN_CLOSE, BoardArt.Button(i.closeBtn, 0, 1).Pressing(UISound.Button), (290, 575)).OnClick(i.OnClose);
        // One line per square, each leading to the next, so the last one closes the ring. Square 0
        // at (-280, -110) gets the vertical picture 11 at (-280, -75); square 8 at (-280, 450)
        // gets the horizontal picture 10 at (-245, 450).
        for (var s = 0; s < BoardMapConst.FLOOR_COUNT; s++)
        {
            var (lineAt, vertical) = BoardMapLayout.Line(s);
            root.AddImage(pack.ElementAtOrDefault(vertical ? 11 : 10), (lineAt.X, lineAt.Y), "BoardMapLine");
        }

        for (var s = 0; s < BoardMapConst.FLOOR_COUNT; s++)
        {
            var picture = pack.ElementAtOrDefault(BoardMapLayout.Picture(s));
            var at = BoardMapLayout.Position(s);
            // The click handler needs its own copy: a for loop has a single variable, so capturing
            // s would make every button report FLOOR_COUNT after the loop ends.
            var square = s;
            var button = root.AddButton(BTN_BOARD, new ButtonArt(picture, picture, PressSound: SoundEffectID.NIGHT_TILE), (at.X, at.Y)).OnClick(() => i.OnSquare(square));
            // All square buttons share one name, so the index is what tells them apart.
            button.index = s;
        }

        // The enemy stands inside the ring, not on it. Its button is there whether or not an enemy
        // is alive; only the mark below depends on Hp, and a null EnemyInfo draws none.
        var enemy = BoardMapLayout.EnemyPosition;
        var corridor = pack.ElementAtOrDefault(3);
        root.AddButton(BTN_ENEMY, new ButtonArt(corridor, corridor, PressSound: SoundEffectID.NIGHT_TILE), (enemy.X, enemy.Y)).OnClick(() => i.OnSquare(BoardMapLayout.ENEMY_INDEX));
        if (board.EnemyInfo is { Hp: >= 1 })
        {
            Mark(root, pack, 6, enemy, ENEMY);
        }

        // Entry 0 is the player's own square and takes the piece; entries 1 to 12 take the
        // numbers. Positions wrap, so from square 30 the number 1 stands on square 31 and the
        // number 2 on square 0.
        var reach = BoardMapLayout.Reach(board.HeroinePosition);
        Mark(root, pack, 8, reach[0], USER);
        for (var k = 1; k < reach.Count; k++)
        {
            root.AddText(k.ToString(CultureInfo.InvariantCulture), BoardArt.Glow(26, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(reach[k].X + 14, reach[k].Y - 14, 46, 40)), name: NUM_TEXT);
        }

        // Zero means there is no rival to draw; the shop's position below follows the same rule.
        if (board.EnemyHeroinePosition > 0)
        {
            Mark(root, pack, 6, BoardMapLayout.Position(board.EnemyHeroinePosition), ENEMY_HEROINE);
        }

        foreach (var drop in board.DropItemArray ?? [])
        {
            Mark(root, pack, 5, BoardMapLayout.Position(drop.GridIndex) + MarkGap, DROP_ITEM);
        }

        if (board.LotteryShopPosition > 0)
        {
            Mark(root, pack, 7, BoardMapLayout.Position(board.LotteryShopPosition), LOTTERY_SHOP);
        }

        // Zero means no quest square. A quest can also be tied to the enemy, which the
        // EnemyRemoveCount test below marks beside the corridor.
        if (board.QuestPosition != 0)
        {
            Mark(root, pack, 9, BoardMapLayout.Position(board.QuestPosition) + MarkGap, QUEST);
        }

        if (board.EnemyRemoveCount == 0)
        {
            Mark(root, pack, 9, enemy + MarkGap, QUEST);
        }

        for (var k = 0; k < Legend.Length; k++)
        {
            // Rows run downwards 58 apart, from -210 for the first to -442 for the fifth; the name
            // sits 13 above the row's centre and the description 14 below it.
            var y = -210 - (58 * k);
            root.AddImage(pack.ElementAtOrDefault(Legend[k].Picture), (-270, y), "BoardMapDescription");
            root.AddText(Texts.Get(Legend[k].Key), BoardArt.Ink(24, TextAlign.Left, TextMeshViewInfo.Rect(-55, y + 13, 370, 30), bold: true), name: "BoardMapDescriptionViewTitle");
            root.AddText(Texts.Get(Legend[k].Key + "_description"), BoardArt.Ink(20, TextAlign.Left, TextMeshViewInfo.Rect(25, y - 14, 530, 28)), name: "BoardMapDescriptionViewDescription");
        }
    }

    private static void Mark(Mirelune.Engine.Scenes.Node root, IReadOnlyList<Sprite> pack, int picture, Vector2 at, string name) =>
        root.AddImage(pack.ElementAtOrDefault(picture), (at.X, at.Y), name);
}
