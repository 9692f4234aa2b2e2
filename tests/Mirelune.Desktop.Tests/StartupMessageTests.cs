using Mirelune.Desktop.Window;

namespace Mirelune.Desktop.Tests;

public sealed class StartupMessageTests
{
    [Theory]
    [InlineData("The save folder /home/player/.local/share/Mirelune/save is read-only or cannot be created. Choose a folder you can write to, or free the disk, then start the game again.")]
    [InlineData("A path longer than a line: /a/very/long/folder/name/that/goes/on/and/on/past/the/width/of/the/box/save stays whole.")]
    [InlineData("Two paragraphs.\nThe second keeps its own line.")]
    public void The_box_text_is_broken_into_short_lines_at_spaces_and_keeps_every_word(string message)
    {
        var wrapped = StartupMessage.Wrap(message, StartupMessage.LineWidth);

        var lines = wrapped.Split('\n');
        Assert.All(lines, line => Assert.True(line.Length <= StartupMessage.LineWidth || !line.Contains(' ', StringComparison.Ordinal), line));
        Assert.True(lines.Length > 1);
        Assert.Equal(message.Replace('\n', ' '), wrapped.Replace('\n', ' '));
    }
}
