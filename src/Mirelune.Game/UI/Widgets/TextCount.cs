namespace Mirelune.Game.UI.Widgets;

/// <summary>How long a text counts where a limit counts characters: a Latin letter, digit or space is half.</summary>
public static class TextCount
{
    public static float Width(string? text)
    {
        var width = 0f;
        foreach (var c in text ?? "")
        {
            if (c is '\n' or '\r')
            {
                continue;
            }

            width += c < 0x0250 ? 0.5f : 1f;
        }

        return width;
    }
}
