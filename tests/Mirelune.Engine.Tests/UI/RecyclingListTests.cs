/*
 * Checks a scrolling list that keeps cells for the rows in view and uses them again as it moves.
 * Fixture builds a list of 600 by 800 and logs each index bound to a cell or handed back, so a
 * test can clear the logs, scroll or reload, and see exactly which rows were touched. Other tests
 * compare cell positions, content size and scroll offset with sums worked out by hand. With rows
 * of 100, eight fill the view, and most expected ranges follow from that.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class RecyclingListTests
{
    private static readonly Vector2 Middle = new(360, 640);

    /// <summary>A 600 by 800 list whose cells are a coloured panel with their index written on it.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// setUp gives the sizes and spacing before the cell functions and the first Reload, which
        /// needs them to place its rows. All of it runs inside UiStage.Start, so the first rows are
        /// already bound, and logged in Binds, when a test begins.
        /// </summary>
        public Fixture(int count, Action<RecyclingList> setUp, ScrollAxes direction = ScrollAxes.Vertical)
        {
            Stage = UiStage.Start(canvas =>
            {
                List = RecyclingList.Create(canvas, "list", new Vector2(600, 800), direction);
                setUp(List);
                List.Cells(MakeCell, (cell, index) =>
                {
                    // Fails at once if the list asks for a row that does not exist. It reads Count
                    // at the time of the call, so a test that shrinks the list has to lower Count
                    // before it reloads.
                    Assert.InRange(index, 0, Count - 1);
                    Binds.Add(index);
                    cell.GetComponent<Image>()!.Color = index % 2 == 0 ? SKColors.Coral : SKColors.SkyBlue;
                    // The unbind function reads the index back from this text by skipping the four
                    // characters of "Row ". That works as long as a cell is handed back before it
                    // is bound to its next row.
                    cell.GetComponentInChildren<Label>()!.Text = $"Row {index}";
                }, cell => Unbinds.Add(int.Parse(cell.GetComponentInChildren<Label>()!.Text[4..])));
                Count = count;
                List.Reload(count);
            });
        }

        public UiStage Stage { get; }

        public RecyclingList List { get; private set; } = null!;

        public int Count { get; set; }

        public List<int> Binds { get; } = [];

        public List<int> Unbinds { get; } = [];

        /// <summary>
        /// Fails on a row without a cell, since CellAt gives null for one out of view.
        /// </summary>
        public string TextOf(int index) => List.CellAt(index)!.GetComponentInChildren<Label>()!.Text;

        public void Dispose() => Stage.Dispose();

        /// <summary>
        /// Makes an empty cell and leaves its size and place to the list. Colour and text are set
        /// at binding, since one cell serves many rows.
        /// </summary>
        private static Node MakeCell(Node content)
        {
            var cell = content.CreateChild("cell");
            var image = cell.AddComponent<Image>();
            image.Sprite = Sprite.Of(Texture.Solid(SKColors.White));
            image.AutoSize = false;
            var label = cell.CreateChild("label").AddComponent<Label>();
            label.Node.Rect!.Fill();
            label.Format = new TextFormat { Size = 28, Overflow = TextOverflow.Shrink };
            label.Color = new SKColor(0x4A, 0x3F, 0x55);
            return cell;
        }
    }

    [Fact]
    public void Only_the_list_hands_a_cell_back_and_hiding_the_list_keeps_every_binding()
    {
        using var list = new Fixture(100, l => l.FixedSize(100));
        // Drops the bindings made while the list was built.
        list.Binds.Clear();

        // Hidden and shown again, as under a dialog over it: nothing is handed back or bound anew.
        list.List.Node.SetActive(false);
        list.List.Node.SetActive(true);
        Assert.Empty(list.Unbinds);
        Assert.Empty(list.Binds);

        // Scrolled on by three rows: the three that left are handed back, the three that came are bound.
        list.List.ScrollTo(3);
        Assert.Equal([0, 1, 2], list.Unbinds.Order());
        Assert.Equal([8, 9, 10], list.Binds.Order());

        // A reload hands back every cell in view before it binds them afresh.
        list.Unbinds.Clear();
        list.List.Reload(100);
        Assert.Equal(Enumerable.Range(3, 8), list.Unbinds.Order());
    }

    [Fact]
    public void Ten_thousand_rows_make_and_bind_only_what_shows()
    {
        using var list = new Fixture(10_000, l => l.FixedSize(100));
        Assert.Equal(Enumerable.Range(0, 8), list.Binds.Order());
        Assert.Equal(8, list.List.CellsMade);
        Assert.Equal(10_000 * 100, list.List.Scroll.ContentSize.Y);

        list.Binds.Clear();
        // The finger travels 600 up and rests before it lifts, so no fling follows and the offset
        // is exactly 600. Rows 6 to 13 then show; 6 and 7 kept their cells, so 8 to 13 are the six
        // new ones.
        list.Stage.Drag(Middle + new Vector2(0, 300), Middle - new Vector2(0, 300), steps: 12, release: false).Lift();
        Assert.Equal(600f, list.List.Scroll.Offset.Y, 0.01f);
        Assert.Equal(Enumerable.Range(8, 6), list.Binds.Order());
        // Part way through a row, nine rows touch the view, so a little more than eight cells may
        // be made.
        Assert.InRange(list.List.CellsMade, 8, 10);

        list.Binds.Clear();
        list.List.ScrollTo(5000);
        Assert.Equal(500_000f, list.List.Scroll.Offset.Y);
        // The jump binds the eight rows at its target and none of the thousands it passes.
        Assert.Equal(Enumerable.Range(5000, 8), list.Binds.Order());
        Assert.Equal("Row 5000", list.TextOf(5000));
        Assert.Null(list.List.CellAt(8));
        Assert.InRange(list.List.CellsMade, 8, 10);
        list.Stage.Screenshot("recycling-list");
    }

    [Fact]
    public void A_fling_to_the_end_stops_on_the_last_row()
    {
        using var list = new Fixture(40, l => l.FixedSize(100));
        for (var i = 0; i < 4; i++)
        {
            // Two steps for 600 is a fast throw, and the finger is let go at speed, so the list
            // flings on; four of these are more than enough to reach the end.
            list.Stage.Drag(Middle + new Vector2(0, 300), Middle - new Vector2(0, 300), steps: 2).Steps(60);
        }

        list.Stage.Steps(300);
        // 40 rows of 100 less the view of 800.
        Assert.Equal(3200f, list.List.Scroll.Offset.Y, 0.01f);
        Assert.Equal("Row 39", list.TextOf(39));
        Assert.InRange(list.List.CellsMade, 8, 10);
    }

    [Fact]
    public void Rows_of_varying_height_stack_with_spacing_and_padding()
    {
        using var list = new Fixture(1000, l =>
        {
            l.Spacing = 10;
            l.Padding = 20;
            l.Sizes(i => i % 2 == 0 ? 50 : 150);
        });

        // Rows 0 and 1 take 50 + 10 + 150 + 10 after the top padding.
        var third = list.List.CellAt(2)!;
        // Cells are placed from the content's top left with y up, so going down is negative: 20 of
        // padding and 220 for the first two rows make -240. The width is 600 less the padding on
        // both sides.
        Assert.Equal(new Vector3(20, -240, 0), third.LocalPosition);
        Assert.Equal(new Vector2(560, 50), third.Rect!.Size);
        // Each pair of rows takes 220 with its gaps. The last row has no gap after it, hence the
        // 10 taken off, and the padding at both ends adds 40.
        Assert.Equal((500 * 220) - 10 + 40, list.List.Scroll.ContentSize.Y);

        list.List.ScrollTo(501, align: 0.5f);
        // Row 501 comes after 250 pairs and then row 500 with its gap, 50 + 10, so it starts at
        // 55080. Centred, it leaves (800 - 150) / 2 = 325 above it, which gives an offset of
        // 54755.
        var start = 20 + (250 * 220) + 60;
        Assert.Equal(start - ((800 - 150) / 2f), list.List.Scroll.Offset.Y, 0.01f);
        Assert.Equal("Row 501", list.TextOf(501));
    }

    [Theory]
    [InlineData(ScrollAxes.Vertical, 4, 130f, -130f)]
    [InlineData(ScrollAxes.Horizontal, 4, 130f, -130f)]
    public void A_grid_puts_cells_side_by_side_across_the_scroll(ScrollAxes direction, int index, float along, float across)
    {
        using var list = new Fixture(100, l =>
        {
            l.CellsPerLine = 3;
            l.Spacing = 10;
            l.FixedSize(120);
        }, direction);

        // The fifth cell is the middle one of the second line.
        var cell = list.List.CellAt(index)!;
        // Three cells share the width across the scroll after two gaps of 10: (600 - 20) / 3 is
        // about 193.3 in a vertical list and (800 - 20) / 3 = 260 in a horizontal one. Along the
        // scroll the second line starts at 120 + 10 = 130.
        var crossCell = ((direction == ScrollAxes.Vertical ? 600 : 800) - 20) / 3f;
        var expected = direction == ScrollAxes.Vertical
            ? new Vector3(crossCell + 10, across, 0)
            : new Vector3(along, -(crossCell + 10), 0);
        Assert.Equal(expected.X, cell.LocalPosition.X, 0.01f);
        Assert.Equal(expected.Y, cell.LocalPosition.Y, 0.01f);
        if (direction == ScrollAxes.Horizontal)
        {
            list.Stage.Screenshot("recycling-grid");
        }
    }

    [Fact]
    public void A_reload_with_fewer_rows_at_the_bottom_never_reads_a_missing_row()
    {
        var count = 500;
        // The size function throws for a row past the current count, so a reload that still asks
        // for an old row fails the test. It captures the variable, and lowering count below
        // changes what it accepts.
        using var list = new Fixture(500, l => l.Sizes(i => i < count ? 100 : throw new InvalidOperationException($"size of missing row {i}")));
        // Goes to the very end, so the offset is far beyond what twelve rows allow when the list
        // shrinks.
        list.List.Scroll.NormalizedPosition = Vector2.One;
        Assert.NotNull(list.List.CellAt(499));

        count = 12;
        list.Count = 12;
        list.Binds.Clear();
        list.List.Reload(12);
        // The offset is pulled back to the new end, 12 × 100 - 800 = 400, and rows 4 to 11 are
        // bound.
        Assert.Equal(400f, list.List.Scroll.Offset.Y);
        Assert.Equal(Enumerable.Range(4, 8), list.Binds.Order());
        Assert.Null(list.List.CellAt(499));

        list.Count = 0;
        list.List.Reload(0);
        Assert.Equal(0, list.List.ShownCount);
        Assert.Empty(list.Stage.Exceptions);
    }
}
