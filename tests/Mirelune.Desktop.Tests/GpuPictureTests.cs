using System.Runtime.InteropServices;
using Mirelune.Engine.Rendering;
using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Tests;

/// <summary>Pictures on the window's own GPU, in a window on a private X server.</summary>
[Collection(nameof(GpuPictureTests))]
[CollectionDefinition(nameof(GpuPictureTests), DisableParallelization = true)]
public sealed unsafe partial class GpuPictureTests
{
    // A picture kept halved or quartered is first uploaded whole, then drawn smaller on the GPU;
    // the whole upload must not stay behind in Skia's cache once the frame is over.
    [RealWindowTheory]
    [InlineData(2f, 0.75f)]
    [InlineData(2f, 0.25f)]
    public void A_picture_kept_smaller_leaves_no_whole_copy_in_skias_cache(float density, float shownScale)
    {
        const int Size = 1024;
        using var display = XvfbDisplay.Start();
        var display0 = Environment.GetEnvironmentVariable("DISPLAY");

        // The window's libraries read the C environment, and their own copy of it.
        SetDisplay(display.Name);
        try
        {
            using var window = TourWindow.Open(raster: false, out var failure);
            Assert.True(window?.Gpu is not null, $"No OpenGL window: {failure}");
            var gpu = window!.Gpu!;
            var pictures = new DecodedPictures { Gpu = gpu, ShownScale = shownScale };
            var texture = pictures.Texture(Size, Size, static () =>
            {
                using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
                bitmap.Erase(SKColors.Coral);
                return SKImage.FromBitmap(bitmap);
            });
            texture.NoteDensity(density);
            gpu.PurgeUnlockedResources(scratchResourcesOnly: false);

            var image = texture.Image;
            pictures.EndFrame();

            Assert.True(texture.Reduction > 1 && image.IsTextureBacked);
            gpu.GetResourceCacheUsage(out _, out var cached);
            Assert.True(cached < 4L * Size * Size, $"Skia's cache holds {cached} bytes after the frame, as much as the whole picture.");
            texture.Dispose();
        }
        finally
        {
            SetDisplay(display0);
        }
    }

    private static void SetDisplay(string? name)
    {
        if (name is null)
        {
            _ = UnsetEnv("DISPLAY");
            SDL3.SDL_UnsetEnvironmentVariable(SDL3.SDL_GetEnvironment(), "DISPLAY");
        }
        else
        {
            _ = SetEnv("DISPLAY", name, 1);
            SDL3.SDL_SetEnvironmentVariable(SDL3.SDL_GetEnvironment(), "DISPLAY", name, true);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc.so.6", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}
