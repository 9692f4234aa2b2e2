using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Conversations;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.GoOut.Weekday;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.Scenario;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every line the message window types fits it without scrolling, so its start is still there when
/// the player reads it: the event scripts' speeches and narration, and the "message" commands of the
/// scenario files whose screens talk in that window. Names fit their plate and choices their row.
/// Lines are laid out by the window itself, with every placeholder filled as long as it can be.
/// </summary>
internal sealed class MessageFitCheck : IContentCheck
{
    /// <summary>The scenario folders whose lines the message window shows; the home screen and the messenger have boxes of their own.</summary>
    private static readonly string[] _windowFolders =
    [
        "simpleevent", BoardGameConversation.FOLDER, PhoneConversation.FOLDER, DateMapConversation.FOLDER,
        GooutMapConversation.GOOUT_MAP, GooutWeekdayScenePresenter.SCRIPT, WeekendSpots.SCRIPT_FOLDER, LunchTimeConversation.FOLDER,
    ];

    private const int Quoted = 40;

    public string Name => "message window lines";

    public string Run(ContentContext context, ContentReport report)
    {
        var world = new LongNamesWorld(Path.Combine(context.ContentFolder, TextKeyCheck.TablePath));
        WindowLook look;
        int lines, shown;
        using (var probe = MessageWindowProbe.Open(context.Baked.Folder))
        {
            if (probe is null)
            {
                report.Error(BundledFonts.Bundle, "expected the game's font in the bake, to set the lines in; found none");
                return "no font to measure with";
            }

            (look, shown) = (probe.Look, probe.LinesShown);
            lines = CheckAll(context, probe, world, new LocaleReport(report, null));
        }

        // Every locale shows the same lines; one whose window sets them otherwise is measured again.
        var measuredAgain = new List<string>();
        foreach (var (locale, label) in _otherLocales)
        {
            using var probe = MessageWindowProbe.Open(context.Baked.Folder, locale)!;
            if (probe.Look != look)
            {
                measuredAgain.Add(label);
                CheckAll(context, probe, world, new LocaleReport(report, label));
            }
        }

        return $"{lines} lines in a window of {shown}, " + (measuredAgain.Count switch
        {
            0 => "set alike in every locale",
            1 => $"measured again in the {measuredAgain[0]} locale",
            _ => $"measured again in the {string.Join(", ", measuredAgain)} locales",
        });
    }

    private static readonly (int Locale, string Label)[] _otherLocales =
    [
        (Localization.Korean, "Korean"), (Localization.English, "English"), (Localization.Chinese, "Chinese"),
    ];

    private static int CheckAll(ContentContext context, MessageWindowProbe probe, LongNamesWorld world, LocaleReport report)
    {
        var lines = 0;
        foreach (var file in EventScriptCheck.Scripts(context))
        {
            lines += CheckEventScript(context.Relative(file), File.ReadAllText(file), probe, world, report);
        }

        foreach (var folder in _windowFolders)
        {
            var root = Path.Combine(context.ContentFolder, "scenescripts", folder);
            IEnumerable<string> files = Directory.Exists(root) ? Directory.EnumerateFiles(root, "*.xml").Order(StringComparer.Ordinal) : [];
            foreach (var file in files)
            {
                lines += CheckScenario(context.Relative(file), File.ReadAllText(file), probe, world, report);
            }
        }

        return lines;
    }

    /// <summary>The report, with the locale named in each finding when the window was measured in another than the default.</summary>
    private sealed class LocaleReport(ContentReport report, string? locale)
    {
        public void Error(string where, string message) => report.Error(where, locale is null ? message : $"{message} (in the {locale} locale)");
    }

    private static int CheckEventScript(string name, string text, MessageWindowProbe probe, LongNamesWorld world, LocaleReport report)
    {
        // A script the game refuses is the parse check's finding.
        if (new ScriptParser("", AssetPath.GetSoundPath).Parse(text, name).Script is not { } script)
        {
            return 0;
        }

        var source = text.Split('\n');
        var count = 0;
        foreach (var instruction in script.GetLabelBlocks().SelectMany(static b => b.Instructions))
        {
            var where = $"{name}:{instruction.Line}";
            switch (instruction.Param)
            {
                case LabelBlockParam.TextFromChar { Text: { } said } speech:
                    count++;
                    Check(where, TextVariables.Replace(said, script, world), speech.Character.Name.Trim(), probe, report);
                    break;
                case LabelBlockParam.TextFromNarrotor { Text: { } told }:
                    count++;
                    Check(where, TextVariables.Replace(told, script, world), "", probe, report);
                    break;
                case LabelBlockParam.Menu menu:
                    foreach (var choice in menu.MenuInfo.ChoicesList)
                    {
                        count++;
                        CheckChoice($"{name}:{ChoiceLine(source, instruction.Line, choice.ChoiceText)}", TextVariables.Replace(choice.ChoiceText, script, world), probe, report);
                    }

                    break;
            }
        }

        return count;
    }

    private static int CheckScenario(string name, string text, MessageWindowProbe probe, LongNamesWorld world, LocaleReport report)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException)
        {
            // The scenario check reports a file that is not well-formed.
            return 0;
        }

        if (document.Root?.Name.LocalName != ScenarioKeys.ID_ROOT)
        {
            return 0;
        }

        var count = 0;
        foreach (var element in document.Root.Descendants(ScenarioKeys.ID_SCIRPT))
        {
            var where = $"{name}:{((IXmlLineInfo)element).LineNumber}";
            var action = element.Attribute(SimpleScript.XmlNode.ACTION)?.Value;
            if (action == SimpleScript.ACTION_MESSAGE && element.Attribute(SimpleScript.XmlNode.MESSAGE) is not null)
            {
                count++;
                // A line that names its heroine by the reader's target is as long as her longest name makes it.
                var worst = CharacterID.Heroines
                    .Select(heroine => Read(element, heroine, world))
                    .Select(s => (Script: s, Fit: probe.Measure(s.message, s.name)))
                    .OrderBy(static r => r.Fit.Fits && r.Fit.NameFits)
                    .ThenByDescending(static r => r.Fit.Lines)
                    .First();
                Report(where, worst.Script.message, worst.Script.name, worst.Fit, probe, report);
            }

            foreach (var choice in Read(element, CharacterID.HEROINE_A, world).selectMenuInfos)
            {
                count++;
                CheckChoice(where, choice.text, probe, report);
            }
        }

        return count;
    }

    private static SimpleScript Read(XElement element, string heroine, LongNamesWorld world) =>
        new SimpleScriptHelper(world).GetSimpleScript(element, heroine, LongNamesWorld.PreprocessedName)!;

    private static void Check(string where, string message, string name, MessageWindowProbe probe, LocaleReport report) =>
        Report(where, message, name, probe.Measure(message, name), probe, report);

    private static void Report(string where, string message, string name, MessageFit fit, MessageWindowProbe probe, LocaleReport report)
    {
        if (!fit.Fits)
        {
            report.Error(where, $"expected a line that fits the message window's {probe.LinesShown} lines; found {fit.Lines} lines: {Quote(message)}");
        }

        if (!fit.NameFits)
        {
            report.Error(where, $"expected a name that fits its plate; found \"{name}\", too wide even at the smallest size");
        }
    }

    private static void CheckChoice(string where, string text, MessageWindowProbe probe, LocaleReport report)
    {
        if (!probe.ChoiceFits(text))
        {
            report.Error(where, $"expected a choice that fits its row; found {Quote(text)}, too long even at the smallest size");
        }
    }

    // A choice is written under its menu as "text": on a line of its own.
    private static int ChoiceLine(string[] source, int menuLine, string choice)
    {
        for (var i = Math.Max(0, menuLine); i < source.Length; i++)
        {
            if (source[i].Contains('"' + choice + "\":", StringComparison.Ordinal))
            {
                return i + 1;
            }
        }

        return menuLine;
    }

    private static string Quote(string text) => "\"" + (text.Length > Quoted ? text[..Quoted] + "…" : text) + "\"";
}
