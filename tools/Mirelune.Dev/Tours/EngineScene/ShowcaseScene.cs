/*
 * Lays the exhibits out over as many scenes as they need and chains those scenes together.
 * Register gives the scene host one builder per page, and Build runs when a page is loaded. Build
 * takes its slice of Exhibits.All, draws a titled panel for each and hands the exhibit a content
 * node to fill. A Next button loads the following page, or the input scene after the last one.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>The first screens of the engine tour: the exhibits, eight to a page, in panels of a two-column grid, and a way on.</summary>
internal static class ShowcaseScene
{
    public const string Name = "EngineShowcase";
    public const int PerPage = 8;

    private const float Top = 130;
    private const float Bottom = 1100;
    private const float CellWidth = 340;

    /// <summary>
    /// Rounds up, so a part-filled page counts: 8 exhibits give (8 + 7) / 8 = 1 page, 9 give 2.
    /// </summary>
    public static int Pages => (Exhibits.All.Count + PerPage - 1) / PerPage;

    /// <summary>The scene name of a page, counted from 0; the first is <see cref="Name"/>.</summary>
    public static string PageName(int page) => page == 0 ? Name : $"{Name}{page + 1}";

    public static void Register(Engine.Hosting.GameHost host)
    {
        for (var page = 0; page < Pages; page++)
        {
            // A for loop has one variable for all its rounds, so a builder capturing page itself
            // would later see its final value, Pages.
            var shown = page;
            host.Scenes.Register(PageName(page), scene => Build(scene, shown));
        }
    }

    private static void Build(Scene scene, int page)
    {
        var canvas = SceneFrame.Build(scene, Pages == 1 ? "<b>Engine</b> showcase" : $"<b>Engine</b> showcase {page + 1}/{Pages}");
        var exhibits = Exhibits.All.Skip(page * PerPage).Take(PerPage).ToList();
        var rows = (PerPage + 1) / 2;
        // With four rows, (1100 - 130) / 4 = 242.5 is capped at 230, and 12 for the gap leaves
        // cells 218 high.
        var cellHeight = MathF.Min(230, (Bottom - Top) / rows) - 12;
        var panel = DrawnArt.Panel(SKColors.White, new SKColor(0xE8, 0xC8, 0xD0));
        for (var i = 0; i < exhibits.Count; i++)
        {
            var x = 14 + (i % 2 * (CellWidth + 12));
            var y = Top + (i / 2 * (cellHeight + 12));
            var cell = canvas.AddImage(exhibits[i].Title, panel, x, y, CellWidth, cellHeight, ImageMode.Sliced).Node;
            cell.AddLabel("Heading", exhibits[i].Title, 10, 6, CellWidth - 20, 32, 22);
            var content = cell.CreateChild("Content").Place(10, 40, CellWidth - 20, cellHeight - 46);
            // The middle of the content area in canvas coordinates: the content node's offset of
            // 40 is added to the cell's own position.
            var centre = new Vector2(x + (CellWidth / 2), y + 40 + ((cellHeight - 46) / 2));
            exhibits[i].Build(new ExhibitCell(content, scene, new Vector2(CellWidth - 20, cellHeight - 46), SceneFrame.World(centre)));
        }

        var next = page + 1 < Pages ? PageName(page + 1) : InputScene.Name;
        canvas.AddButton("Next", "Next", 240, 1140, 240, 90, () => scene.World.Host.Scenes.Load(next));
    }
}
