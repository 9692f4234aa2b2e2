/*
 * Checks that the label colour HeroineItemDataView.LabelInk gives for each action state can be
 * read on that state's button picture. The face colours come from the JSON sidecar beside the
 * picture's SVG in the repository, so no game host is started. Contrast then compares the ink with
 * each face colour by way of Luminance.
 */
using System.Text.Json;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Tests.Assets;
using SkiaSharp;

namespace Mirelune.Game.Tests.HeroineStatus;

public sealed class HeroineStatusLegibilityTests
{
    /// <summary>Every word on an action button stands out from both ends of the face's shading, pressed or not.</summary>
    [Theory]
    [InlineData(HeroineItemDataView.STATE_PURCHASE, "purchase_btn")]
    [InlineData(HeroineItemDataView.STATE_CHANGE, "change_btn")]
    [InlineData(HeroineItemDataView.STATE_PRESENT, "give_btn")]
    [InlineData(HeroineItemDataView.STATE_UNEQUIP, "unequip_btn")]
    public void An_action_word_contrasts_with_its_button_by_at_least_four_and_a_half_to_one(string state, string picture)
    {
        var sidecar = Path.Combine(AssetsGame.RepoRoot(), "content", "image", "heroinestatus", picture + ".svg.json");
        using var json = JsonDocument.Parse(File.ReadAllText(sidecar));
        var ink = HeroineItemDataView.LabelInk(state);

        var faces = json.RootElement.GetProperty("variants").EnumerateArray()
            .SelectMany(static v => new[] { v.GetProperty("params").GetProperty("top").GetString()!, v.GetProperty("params").GetProperty("bottom").GetString()! })
            .ToList();

        // Two variants with a top and a bottom colour each make four. The count also keeps
        // Assert.All from passing on an empty list.
        Assert.Equal(4, faces.Count);
        Assert.All(faces, face => Assert.True(Contrast(SKColor.Parse(face), ink) >= 4.5, $"{state}: {ink} on {face} is {Contrast(SKColor.Parse(face), ink):0.00}:1"));
    }

    private static double Contrast(SKColor a, SKColor b)
    {
        // The lighter colour always goes above the line, so argument order does not matter: equal
        // colours give 1, black and white 1.05 / 0.05 = 21.
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            // sRGB bytes are not linear in light, so each channel is made linear before the
            // weights apply.
            var s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }

        return (0.2126 * Channel(c.Red)) + (0.7152 * Channel(c.Green)) + (0.0722 * Channel(c.Blue));
    }
}
