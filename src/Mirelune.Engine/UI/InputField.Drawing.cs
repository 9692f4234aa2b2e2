/*
 * Draws a text field and hashes what that drawing depends on. DrawLocal lays out the shown text,
 * scrolls it to keep the caret in view, then paints selection, text, composition underline and
 * caret in that order, so the selection lies behind the text. Positions along the line come from
 * the layout's caret offsets less _scroll, which DrawLocal itself updates. A new input to the
 * drawing must also be added to AddDrawState.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.UI;

public sealed partial class InputField
{
    // A field waiting to be typed in is an idle screen: only its text, caret, selection and
    // composition change what it draws, so the caret's blink is a frame twice a second, no more.
    public override bool AddDrawState(ref HashCode state)
    {
        // The base's false is dropped because the lines below add what it leaves out; only the
        // text effects can still make the answer false.
        _ = base.AddDrawState(ref state);
        state.Add(_shown.Text);
        state.Add(_shown.Format);
        state.Add(_placeholder.Text);
        state.Add(PlaceholderColor);
        state.Add(SelectionColor);
        state.Add(CaretColor);
        state.Add(Padding);
        state.Add(CaretVisible);
        state.Add(IsFocused);
        state.Add(_editing.Caret);
        state.Add(_editing.Anchor);
        state.Add(_editing.Composition);
        state.Add(_editing.CompositionCursor);
        state.Add(_scroll);
        return _shown.Effects.AddDrawState(ref state) && _placeholder.Effects.AddDrawState(ref state);
    }

    public override void DrawLocal(DrawContext context)
    {
        var canvas = context.Canvas;
        var inner = TextArea();
        var box = new Vector2(0, inner.Height);
        canvas.Save();
        canvas.ClipRect(DrawRect);
        if (_shown.Text.Length == 0)
        {
            _placeholder.Draw(canvas, inner, box, PlaceholderColor, context.Alpha);
        }

        var layout = _shown.LayoutFor(box);
        // The composition sits in the shown text from the caret on, so its own cursor is added to
        // find the visible caret.
        var caret = _editing.Caret + _editing.CompositionCursor;
        // Must run before At is used, since At reads the _scroll that this may change.
        KeepInView(layout.Caret(caret).X, inner.Width);
        var line = layout.Lines.Count > 0 ? layout.Lines[0] : default;
        var top = inner.Top + line.Top;
        // With no laid-out line the height is zero, so the format gives it: size 20 at spacing 1.5
        // makes a caret 30 high.
        var height = line.Height > 0 ? line.Height : Format.Size * Format.LineSpacing;
        float At(int index) => inner.Left - _scroll + layout.Caret(index).X;

        if (_editing.HasSelection && IsFocused)
        {
            canvas.DrawRect(new SKRect(At(_editing.SelectionStart), top, At(_editing.SelectionEnd), top + height), context.FillPaint(SelectionColor));
        }

        var textRect = new SKRect(inner.Left - _scroll, inner.Top, inner.Right, inner.Bottom);
        _shown.Draw(canvas, textRect, box, Color, context.Alpha);
        if (_editing.Composition.Length > 0)
        {
            var under = inner.Top + line.Baseline + 3f;
            canvas.DrawRect(new SKRect(At(_editing.Caret), under, At(_editing.Caret + _editing.Composition.Length), under + 2f), context.FillPaint(Color));
        }

        if (CaretVisible)
        {
            var x = At(caret);
            canvas.DrawRect(new SKRect(x - 1f, top, x + 1f, top + height), context.FillPaint(CaretColor));
        }

        canvas.Restore();
    }

    private SKRect TextArea()
    {
        var rect = DrawRect;
        // The right edge never falls left of the left one: a rectangle from 0 to 10 with padding 8
        // gives 8 to 8, a width of zero.
        return new SKRect(rect.Left + Padding, rect.Top, MathF.Max(rect.Left + Padding, rect.Right - Padding), rect.Bottom);
    }

    // Slides the text sideways so that the caret stays inside the field.
    private void KeepInView(float caretX, float width)
    {
        // Scrolls only as far as needed. At width 100, a caret at 130 moves _scroll from 0 to 30;
        // going back to 20 then sets it to 20, and anywhere between leaves it alone.
        if (caretX - _scroll > width)
        {
            _scroll = caretX - width;
        }
        else if (caretX - _scroll < 0f)
        {
            _scroll = MathF.Max(0f, caretX);
        }
    }
}
