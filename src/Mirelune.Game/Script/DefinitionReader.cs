/*
 * Collects what a script defines: where its labels stand and which pictures, speakers, puppets and
 * variables it names. Read takes one line at a time and picks a reader by the first word; the
 * reader cuts the text at signs such as `=` and `(`. Results go into the shared NovelInfo, and
 * pictures and puppets also add a ScriptResource there. A definition that lacks the expected form
 * is reported to the ProblemLog and registers nothing.
 */
namespace Mirelune.Game.Script;

/// <summary>
/// The first pass over a script: label line positions and the <c>image</c>, <c>define</c> and
/// <c>$</c> definitions, wherever they stand in the file.
/// </summary>
internal sealed class DefinitionReader(NovelInfo script, ProblemLog log, string rootPath)
{
    public void Read(ScriptLine line)
    {
        // A keyword standing alone is passed over without a message. The readers below count on
        // this blank when they take the second word of the line.
        if (!line.HasBlank)
        {
            return;
        }

        switch (line.FirstWord)
        {
            case "label":
                script.AddLabelsLineNumber(line.Index);
                break;
            case "image":
                ReadImage(line);
                break;
            case "define":
                ReadDefine(line);
                break;
            // FlowStatements.Dollar plays a `$` line that mentions `pause` as a pause, so it must
            // not define a variable here. The two tests have to stay alike.
            case "$" when !line.Contains("pause"):
                ReadVariable(line);
                break;
        }
    }

    private void ReadImage(ScriptLine line)
    {
        var text = line.Text;
        var eq = text.IndexOf('=', StringComparison.Ordinal);
        if (eq < 0)
        {
            log.Ignored(line.Index, "`image <id> = \"<path>\"`", $"no `=` in {ScriptText.Quote(text)}");
            return;
        }

        var blank = text.IndexOf(' ', StringComparison.Ordinal);
        // The id is everything between the first blank and `=`, so it may hold blanks: `image bg
        // room = "x.png"` gives `bg room`. The comparison keeps the range from running backwards,
        // which would throw.
        var id = eq > blank ? text[(blank + 1)..eq].Trim() : "";
        var path = ScriptText.RemoveQuotes(text[(eq + 1)..]).Trim();
        if (path.Length == 0)
        {
            log.Rejects(line.Index, "a picture path after `=`", ScriptText.Quote(text));
            return;
        }

        // The folder decides the kind of picture: `images/bg/b012.jpg` contains `/bg/b`, so it is
        // stored under the key `012` as a BACKGROUND.
        if (path.Contains("/bg/b", StringComparison.Ordinal))
        {
            var key = BackgroundKey(path);
            script.SetImageInfo(id, new ImageInfo(id, key, null));
            script.AddNovelResourceInfo(new ScriptResource(
                ScriptResourceType.Image, null, key, new ImageResourceParam(key, "BACKGROUND")));
            return;
        }

        script.SetImageInfo(id, new ImageInfo(id, "", null));
        var external = path.Contains("http://", StringComparison.Ordinal);
        var resourcePath = external ? path : rootPath;
        script.AddNovelResourceInfo(new ScriptResource(
            ScriptResourceType.Image, resourcePath, resourcePath, new ImageResourceParam("", external ? "EXTERNAL" : "")));
    }

    /// <summary><c>images/bg/b012.jpg</c> gives <c>012</c>: the file name without extension, every <c>b</c> removed.</summary>
    private static string BackgroundKey(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (name.Contains(".jpg", StringComparison.Ordinal) || name.Contains(".png", StringComparison.Ordinal))
        {
            // Cuts at the first dot, so `b012.night.jpg` also gives `b012`, and then `012`.
            name = name[..name.IndexOf('.', StringComparison.Ordinal)];
        }

        return name.Replace("b", "", StringComparison.Ordinal);
    }

    private void ReadDefine(ScriptLine line)
    {
        var text = line.Text;
        var eq = text.IndexOf('=', StringComparison.Ordinal);
        var open = text.IndexOf('(', StringComparison.Ordinal);
        if (eq < 0 || open < 0)
        {
            log.Rejects(line.Index, "`define <id> = <Type>(<arguments>)`", $"no {(eq < 0 ? "`=`" : "`(`")} in {ScriptText.Quote(text)}");
            return;
        }

        // `define e = Character("A")` is cut to `define e =` and split at blanks, which makes the
        // second piece, `e`, the id. Single blanks around the id are expected.
        var id = text[..(eq + 1)].Split(' ')[1].Trim();
        // The type ends at the first `=` or `(` after the equals sign. If the only `(` stands
        // before it, the type runs to the end of the line.
        var typeEnd = text.IndexOfAny(['=', '('], eq + 1);
        var type = text[(eq + 1)..(typeEnd < 0 ? text.Length : typeEnd)].Trim();
        var args = ScriptText.Arguments(text);
        if (args is null)
        {
            log.Rejects(line.Index, "a closing `)` after the arguments", ScriptText.Quote(text));
            return;
        }

        // Types match in any case here, but DefineCharacter then insists on the exact spelling.
        switch (type.ToUpperInvariant())
        {
            case "CHARACTER":
                DefineCharacter(line, id, eq, args);
                break;
            case "PUPPET":
                DefinePuppet(line, id, args);
                break;
            case "NPC" or "BACKGROUND":
                // The first argument serves as the picture; the full argument list is kept beside
                // it in both the ImageInfo and the resource.
                var picture = args[0].Trim();
                script.SetImageInfo(id, new ImageInfo(id, picture, args));
                script.AddNovelResourceInfo(new ScriptResource(
                    ScriptResourceType.Image, null, id, new ImageResourceParam(picture, type.ToUpperInvariant(), Parameters: args)));
                break;
            case "ILLUST":
                DefineIllustration(line, id, args);
                break;
            default:
                log.Ignored(line.Index, "a definition type Character, Puppet, NPC, BACKGROUND or ILLUST", ScriptText.Quote(type));
                break;
        }
    }

    private void DefineCharacter(ScriptLine line, string id, int eq, string[] args)
    {
        // `define e = character("A")` gets this far because the type was compared in upper case,
        // and is turned away here.
        if (line.Text.IndexOf("Character(", eq, StringComparison.Ordinal) < 0)
        {
            log.Ignored(line.Index, "`Character(` written with a capital C and no blank before `(`", ScriptText.Quote(line.Text));
            return;
        }

        var tagColor = "FFFFFF";
        var textColor = "FFFFFF";
        var characterId = "";
        // The first argument is the speaker's name; the others are `key=value` pairs in any order.
        // Pieces without `=` and unknown keys are skipped silently, leaving the defaults: white
        // for both colours and an empty id.
        foreach (var piece in args.Skip(1))
        {
            var parts = piece.Split('=');
            if (parts.Length < 2)
            {
                continue;
            }

            var value = parts[1];
            switch (parts[0].Trim())
            {
                case "tagColor":
                    // CharacterInfo holds colours without `#`, so `#FF8800` becomes `FF8800`.
                    tagColor = value.Replace('#', ' ').Trim();
                    break;
                case "textColor":
                    textColor = value.Replace('#', ' ').Trim();
                    break;
                case "characterId":
                    characterId = value.Trim();
                    break;
            }
        }

        script.SetCharacterInfo(id, new CharacterInfo(args[0], tagColor, textColor, characterId));
    }

    private void DefinePuppet(ScriptLine line, string id, string[] args)
    {
        if (args.Length > 2)
        {
            log.Ignored(line.Index, "`Puppet(<heroine>)` or `Puppet(<heroine>, <costume>)`", $"{args.Length} arguments");
            return;
        }

        var heroine = args[0].Trim();
        var costume = args.Length == 2 ? args[1].Trim() : null;
        // A number in second place is not taken as a costume: `Puppet(hana, 2)` is stored like
        // `Puppet(hana)`.
        if (costume is not null && ScriptText.TryDecimal(costume, out _))
        {
            costume = null;
        }

        script.SetPuppetInfo(id, new PuppetInfo(id, heroine, costume));
        script.AddNovelResourceInfo(new ScriptResource(
            ScriptResourceType.Puppet, null, id, new PuppetResourceParam(heroine, costume)));
    }

    private void DefineIllustration(ScriptLine line, string id, string[] args)
    {
        if (args.Length < 2)
        {
            log.Rejects(line.Index, "`ILLUST(<heroine>, <picture>[, true])`", $"{args.Length} argument");
            return;
        }

        var picture = args[1].Trim();
        // Only the word `true`, in any case, makes the picture common; a missing or different
        // third argument gives false.
        var common = args.Length > 2 && args[2].Trim().Equals("true", StringComparison.OrdinalIgnoreCase);
        script.SetImageInfo(id, new ImageInfo(id, picture, null));
        script.AddNovelResourceInfo(new ScriptResource(
            ScriptResourceType.Image, null, id, new ImageResourceParam(picture, "ILLUST", args[0].Trim(), IsCommon: common)));
    }

    private void ReadVariable(ScriptLine line)
    {
        var text = line.Text;
        var eq = text.IndexOf('=', StringComparison.Ordinal);
        if (eq < 0)
        {
            log.Rejects(line.Index, "`$ <name> = <value>`", $"no `=` in {ScriptText.Quote(text)}");
            return;
        }

        var name = text[..(text.LastIndexOf('=') + 1)].Split(' ')[1].Trim();
        // Splitting from the first `=` makes piece 0 the sign itself and piece 1 the value up to
        // the next blank or `(`. `$ love = 3 + 1` gives `3`, while `$ love =3` has one piece and
        // is rejected.
        var valuePieces = text[eq..].Split(' ', '(');
        if (valuePieces.Length < 2)
        {
            log.Rejects(line.Index, "a blank between `=` and the value", ScriptText.Quote(text));
            return;
        }

        // The first line to name a variable sets its starting value. Later `$` lines, which may be
        // changes made during play, must not overwrite it.
        if (!script.HasVariable(name))
        {
            script.SetVariableInfo(name, valuePieces[1].Trim());
        }
    }
}
