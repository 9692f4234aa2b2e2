using System.Globalization;
using Mirelune.Engine.Puppets;
using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// The puppet baker from a shell, for trying a heroine while drawing her:
/// <c>bake SOURCE OUT</c> bakes a folder; <c>sheet SOURCE OUT.png</c> bakes into a temporary folder
/// and renders the contact sheet; <c>face|full SOURCE OUT.png [COSTUME] [EXPRESSION|-] [GROUP INDEX SECONDS]</c> renders one screen at the close or whole framing.
/// </summary>
public static class PuppetConsole
{
    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["bake", var source, var outFolder]:
                var baked = PuppetBaker.Bake(source, outFolder);
                Console.WriteLine($"baked {baked.RigPath} and {string.Join(", ", baked.PagePaths)}");
                return 0;
            case ["sheet", var source, var png]:
                ContactSheet.Render(BakeToTemp(source), png);
                Console.WriteLine($"sheet {png}");
                return 0;
            case ["face", var source, var png, .. var rest]:
                RenderScreen(source, png, 2f, 640f + 1100f, rest);
                return 0;
            case ["full", var source, var png, .. var rest]:
                RenderScreen(source, png, 1f, 640f + 350f, rest);
                return 0;
            default:
                Console.Error.WriteLine("usage: bake SOURCE OUT | sheet SOURCE OUT.png | face|full SOURCE OUT.png [costume] [expression|-] [group index seconds]");
                return 2;
        }
    }

    private static PuppetRig BakeToTemp(string source)
    {
        var temp = Path.Combine(Path.GetTempPath(), "mirelune-puppet-" + Path.GetFileName(Path.GetFullPath(source).TrimEnd('/')));
        return PuppetBaker.Load(PuppetBaker.Bake(source, temp));
    }

    private static void RenderScreen(string source, string png, float scale, float originY, string[] rest)
    {
        var rig = BakeToTemp(source);
        using var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        ContactSheet.DrawScreen(canvas, rig, scale, originY, p =>
        {
            if (rest.Length > 0)
            {
                p.SetCostume(rest[0]);
            }

            if (rest.Length > 1 && rest[1] != "-")
            {
                p.SetExpression(rest[1]);
            }

            if (rest.Length > 3)
            {
                p.PlayMotion(rest[2], int.Parse(rest[3], CultureInfo.InvariantCulture), MotionPriority.Force);
            }
        }, rest.Length > 4 ? float.Parse(rest[4], CultureInfo.InvariantCulture) : 1f);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(png, data.ToArray());
    }
}
