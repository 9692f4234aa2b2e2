using System.Numerics;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Map;

/// <summary>
/// The board: the ring of 32 illustrated squares joined by dotted paths, the enemy's square in the
/// middle, a star wand on each attack square and a pool of four drop pictures. It is the board's
/// geometry for every piece, camera move and dialog. Its layer is what pans and zooms.
/// </summary>
public sealed class BoardMapView : View
{
    public const string WEAPON = "Weapon";
    public const string DROP_ITEM = "DropItem";
    public const float WEAPON_MOTION_TIME = 0.3f;
    public static readonly int[] WEAPON_SQUARES = [4, 12, 20, 28, 16];

    private readonly List<ImageView> _floorList = [];
    private readonly Dictionary<int, ImageView> _weapons = [];
    private readonly Dictionary<int, DropItemView> _putItems = [];
    private readonly Stack<DropItemView> _dropItemPool = new();
    private Engine.Timing.Tween? _weaponTweener;
    private int _operationWeaponIndex = -1;

    public ImageView? enemyBoard { get; private set; }

    /// <summary>The map's zoom; every world position scales with it.</summary>
    public float Scale => Node.LocalScale.X;

    public void Create()
    {
        var res = BoardGameSceneResourceManager.Instance;
        var line = res.Image("squares/line");
        enemyBoard = Node.AddImage(res.Image("squares/empty"), name: "EnemyBoard");
        enemyBoard.Node.LocalPosition = BoardGeometry.Pixels(BoardGeometry.ENEMY_BOARD);
        enemyBoard.Node.LocalScale = new Vector3(1.4f, 1.4f, 1);
        for (var i = 0; i < BoardMapConst.FLOOR_COUNT; i++)
        {
            var from = BoardGeometry.Pixels(BoardGeometry.Floor(i));
            var to = BoardGeometry.Pixels(BoardGeometry.Floor((i + 1) % BoardMapConst.FLOOR_COUNT));
            var path = Node.AddImage(line, name: "Line");
            path.Node.LocalPosition = (from + to) / 2;
            path.Node.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI);
        }

        // Squares are laid from the back of the ring to the front, so nearer tiles overlap farther ones.
        var order = Enumerable.Range(0, BoardMapConst.FLOOR_COUNT).OrderByDescending(static i => BoardGeometry.Floor(i).Y).ToList();
        var squares = new ImageView[BoardMapConst.FLOOR_COUNT];
        foreach (var i in order)
        {
            var kind = BoardMapConst.FLOOR_TYPE_LIST[i];
            squares[i] = Node.AddImage(res.Image("squares/" + kind), name: kind);
            squares[i].Node.LocalPosition = BoardGeometry.Pixels(BoardGeometry.Floor(i));
        }

        _floorList.AddRange(squares);
        foreach (var i in WEAPON_SQUARES)
        {
            var wand = Node.AddImage(res.Image("effect/wand"), name: WEAPON);
            wand.Node.LocalPosition = BoardGeometry.Pixels(BoardGeometry.Floor(i)) + new Vector3(-70, 90, 0);
            _weapons[i] = wand;
        }

        for (var k = 0; k < 4; k++)
        {
            var drop = UIExtension.CreateView<DropItemView>(Node, DROP_ITEM);
            drop.SetVisible(false);
            _dropItemPool.Push(drop);
        }
    }

    /// <summary>The world position of a square at the current zoom.</summary>
    public Vector3 GetFloorPosition(int index) => BoardGeometry.Floor(index) * Scale;

    public string GetFloorName(int index) => BoardMapConst.FLOOR_TYPE_LIST[index];

    public Vector3 GetEnemyPosition() => BoardGeometry.ENEMY_BOARD * Scale;

    public Vector3 LocalFloor(int index) => BoardGeometry.Pixels(BoardGeometry.Floor(index));

    public Vector3 LocalEnemy() => BoardGeometry.Pixels(BoardGeometry.ENEMY_BOARD);

    /// <summary>The wand on the square swings until <see cref="StopWeapon"/>.</summary>
    public void StartUpWeapon(int index)
    {
        StopWeapon();
        if (!_weapons.TryGetValue(index, out var wand))
        {
            return;
        }

        _operationWeaponIndex = index;
        _weaponTweener = Host.Tweens.Float(0, 1, WEAPON_MOTION_TIME, v => wand.Node.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(v * MathF.PI * 2) * 14))
            .SetLoops(-1).SetOwner(Node);
    }

    /// <summary>The wand glows and grows as it strikes.</summary>
    public void StartAttack()
    {
        if (_weapons.TryGetValue(_operationWeaponIndex, out var wand))
        {
            wand.Node.LocalScale = new Vector3(1.3f, 1.3f, 1);
        }
    }

    public void StopWeapon()
    {
        _weaponTweener?.Kill();
        _weaponTweener = null;
        if (_weapons.TryGetValue(_operationWeaponIndex, out var wand))
        {
            wand.Node.LocalEulerAngles = Vector3.Zero;
            wand.Node.LocalScale = Vector3.One;
        }
    }

    /// <summary>A drop picture from the pool on a square; null when four already lie on the board.</summary>
    public DropItemView? PutDropItem(int index)
    {
        if (!_dropItemPool.TryPop(out var drop))
        {
            return null;
        }

        drop.SetVisible(true);
        drop.Node.LocalPosition = LocalFloor(index);
        _putItems[index] = drop;
        return drop;
    }

    public void DeleteDropItem(int index)
    {
        if (_putItems.Remove(index, out var drop))
        {
            drop.SetVisible(false);
            _dropItemPool.Push(drop);
        }
    }

    public bool HasDropItem(int index) => _putItems.ContainsKey(index);
}
