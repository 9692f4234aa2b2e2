using Mirelune.Dev.Commands;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Help;

/// <summary>
/// The guides' pictures are screenshots of our own screens. A tour that reaches a screen a guide
/// explains writes its picture into content with <see cref="HelpPicture"/>, so the outlines of the
/// guide's pages fall on the real buttons; a screen built later adds its own the same way.
/// </summary>
internal static class HelpPictures
{
    private const int Quality = 82;

    /// <summary>Saves the screen as the guide picture <paramref name="name"/> (such as "help/gotoSchool1"), when it differs from the one in content.</summary>
    public static TourDriver HelpPicture(this TourDriver tour, string name)
    {
        using var bitmap = tour.Capture();
        using var image = SKImage.FromBitmap(bitmap);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        var bytes = jpeg.ToArray();
        var path = Path.Combine(DevOptions.RepositoryRoot(), "content", "image", "stringimage", name + ".jpg");
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        return tour.Shot("picture-" + name.Replace('/', '-'));
    }
}
