using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using SkiaSharp;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The busy overlay's icon: four rounded marks that light one after another, a frame every 250 ms,
/// in one of five colour sets. Drawn, like the dialogs' panels, until the kit's frames arrive.
/// </summary>
internal sealed class LoadingIcon : Component
{
    private const int MarkCount = 4;

    // The five icon sets: each a resting and a lit colour from the interface palette.
    private static readonly (SKColor Resting, SKColor Lit)[] _sets =
    [
        (new(0xFF, 0xF6, 0xE8), new(0xF4, 0x7C, 0x6B)),
        (new(0xFF, 0xF6, 0xE8), new(0x6F, 0xB7, 0xE0)),
        (new(0xFF, 0xF6, 0xE8), new(0xF2, 0xC1, 0x4E)),
        (new(0xFF, 0xF6, 0xE8), new(0xF1, 0x7F, 0x8F)),
        (new(0xFF, 0xF6, 0xE8), new(0x7C, 0x6F, 0xBC)),
    ];

    private readonly List<RoundedBox> _marks = [];
    private TimerHandle? _frames;
    private int _frame;

    public int Type { get; private set; }

    public bool IsPlaying => _frames is not null;

    public void Play(int type)
    {
        Type = type;
        _frame = 0;
        Node.SetActive(true);
        Paint();
        _frames?.Cancel();
        _frames = Host.Scheduler.Every(GlobalLoadingView.ICON_DURATION / 1000f, Advance, Node);
    }

    /// <summary>Stops on the frame shown.</summary>
    public void Stop()
    {
        _frames?.Cancel();
        _frames = null;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < MarkCount; i++)
        {
            var mark = Node.CreateChild("Mark");
            mark.EnsureRect().SizeDelta = new Vector2(28, 28);
            mark.LocalPosition = new Vector3((i - ((MarkCount - 1) / 2f)) * 40f, 0, 0);
            var box = mark.AddComponent<RoundedBox>();
            box.CornerRadius = 9f;
            box.ShadowOffset = 0f;
            box.RaycastTarget = false;
            _marks.Add(box);
        }

        Node.SetActive(false);
    }

    private void Advance()
    {
        _frame = (_frame + 1) % MarkCount;
        Paint();
    }

    private void Paint()
    {
        var (rest, lit) = _sets[Type];
        for (var i = 0; i < _marks.Count; i++)
        {
            _marks[i].Color = i == _frame ? lit : rest;
            _marks[i].Node.LocalScale = i == _frame ? new Vector3(1.25f, 1.25f, 1f) : Vector3.One;
        }
    }
}
