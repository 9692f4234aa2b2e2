namespace Mirelune.Engine.UI;

/// <summary>
/// Where the lines of a recycling list lie along its scroll direction. A line holds one cell, or
/// several side by side in a grid, and is as long as its longest cell. Fixed sizes are worked out
/// on demand; varying sizes are summed once per reload.
/// </summary>
internal sealed class ListLines
{
    private float[] _starts = [];
    private float _fixed;
    private int _lines;

    public float Spacing { get; private set; }

    public float Padding { get; private set; }

    public int Count => _lines;

    /// <summary>The whole length, padding at both ends included.</summary>
    public float Length { get; private set; }

    public void Build(int cells, int perLine, float fixedSize, Func<int, float>? sizeOf, float spacing, float padding)
    {
        Spacing = spacing;
        Padding = padding;
        _lines = (cells + perLine - 1) / perLine;
        _fixed = sizeOf is null ? fixedSize : -1f;
        if (sizeOf is not null)
        {
            if (_starts.Length < _lines + 1)
            {
                _starts = new float[Math.Max(_lines + 1, _starts.Length * 2)];
            }

            var at = padding;
            for (var line = 0; line < _lines; line++)
            {
                _starts[line] = at;
                var longest = 0f;
                for (var cell = line * perLine; cell < Math.Min(cells, (line + 1) * perLine); cell++)
                {
                    longest = MathF.Max(longest, sizeOf(cell));
                }

                at += longest + spacing;
            }

            _starts[_lines] = at;
        }

        Length = _lines == 0 ? padding * 2 : End(_lines - 1) + padding;
    }

    public float Start(int line) => _fixed >= 0 ? Padding + (line * (_fixed + Spacing)) : _starts[line];

    public float End(int line) => _fixed >= 0 ? Start(line) + _fixed : _starts[line + 1] - Spacing;

    /// <summary>The first line that reaches past <paramref name="position"/>.</summary>
    public int LineAt(float position)
    {
        if (_lines == 0)
        {
            return 0;
        }

        if (_fixed >= 0)
        {
            var step = _fixed + Spacing;
            var line = step > 0 ? (int)MathF.Floor((position - Padding + Spacing) / step) : 0;
            return Math.Clamp(line, 0, _lines - 1);
        }

        int low = 0, high = _lines - 1;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (End(mid) <= position)
            {
                low = mid + 1;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }
}
