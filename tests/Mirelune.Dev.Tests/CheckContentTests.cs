/*
 * Runs the check-content command over small repositories built on disk and pins down its exit code
 * and the lines it prints. A test writes the scripts, catalogues or sources it needs with Write,
 * describes the baked assets with Bake, then hands both to Check, which returns the code and the
 * output split into lines. The content must be in place before Check is called, since the command
 * reads it from the temporary root they share. The expected messages carry paths and line numbers,
 * so moving a line inside a sample script changes what a test must expect. Two tests leave the
 * command aside: one calls ContentReport directly, the other compares the term openings with the
 * scripts in the real repository.
 */
using Mirelune.Dev.Commands;
using Mirelune.Dev.Content;
using Mirelune.Dev.Content.Checks;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Dev.Tests;

/// <summary>
/// xUnit builds a new instance of the class for each test and disposes it afterwards, so files
/// written by one test are never seen by another.
/// </summary>
public sealed class CheckContentTests : IDisposable
{
    /// <summary>
    /// The system adds a random suffix to the prefix, so tests running at the same time get
    /// different folders. This folder plays the part of the repository root: content, src and out
    /// are laid out beneath it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("mirelune-content-").FullName;

    /// <summary>
    /// The folder is full by the time a test ends, and a delete that is not recursive throws on a
    /// folder with anything in it.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Only three checks are run, since the full set would report all the content this small
    /// repository lacks.
    /// </summary>
    [Fact]
    public void A_repository_in_order_passes_with_warnings_only_for_areas_still_being_made()
    {
        // This script lies under content/image/eventscripts, not content/eventscripts, and is
        // still counted in the "1 scripts" line below.
        Write("content/image/eventscripts/e01/walk.txt", "label start:\n\t\"The tide is out.\"\n\treturn\n");
        Write("content/resources/common/stringtable/strings.xml", "<string><item id=\"loading_txt\" value=\"Loading\"/></string>");
        // The text check reads the C# sources for the keys they ask for. This key is in the string
        // table written above, so it draws no error.
        Write("src/Game/Loading.cs", "var t = Texts.Get(\"loading_txt\");");
        // Models 01 and 02 are baked as puppets and model 03 is left out. Its area is one whose
        // absence is only a warning, so the exit code stays 0.
        var bundles = Bake(("model01", "Assets/bundles/puppet/model01", "puppet"), ("model02", "Assets/bundles/puppet/model02", "puppet"));

        var (code, lines) = Check(bundles, [new EventScriptCheck(), new TextKeyCheck(), new HeroineModelCheck()]);

        Assert.Equal(0, code);
        Assert.Contains("event scripts: 1 scripts", lines);
        Assert.Contains("model03:Assets/bundles/puppet/model03: warning: missing from the bake (heroine 03 model, not made yet)", lines);
        Assert.DoesNotContain(lines, l => l.Contains("model02:", StringComparison.Ordinal));
        // The summary is the last line printed. The one warning it counts is the missing model03.
        Assert.Equal("check-content: 3 checks, 0 errors, 1 warnings", lines[^1]);
    }

    // Teddy with nobody out may be the player's first stop of all, before any heroine is met; with
    // a heroine out to hint at, she has been met, and Dilys's line names nobody.
    [Fact]
    public void A_weekday_stop_with_no_heroine_out_names_none_of_them()
    {
        // The first key names three heroines and plays with none of them out, so it is the faulty
        // one. The second names Juno but plays when there is a heroine to hint at, and the third
        // names nobody, so both must stay silent.
        Write("content/scenescripts/gooutweekday/gooutweekday.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"npc_110_1_nospot\"><script action=\"message\" message=\"Rosalind, Juno and Otti: all indoors.\" /><script action=\"get_item\" /></key>",
            "<key id=\"npc_110_1_spot\"><script action=\"message\" message=\"Juno is at the [PREPROCESSED_NAME].\" /><script action=\"get_item\" /></key>",
            "<key id=\"npc_103_0\"><script action=\"message\" message=\"Don't tell my cousin.\" /><script action=\"get_item\" /></key>",
            "</scenario>"));

        // The exit code is dropped and the lines are filtered by phrase below, so the test rests
        // on this one rule and not on what else the check may say about so small a file.
        var (_, lines) = Check(Bake(), [new WeekdayOutingCheck()]);

        // One message with three names gives three errors, one for each heroine found, and the
        // comparison holds them to this order.
        Assert.Equal(
        [
            "content/scenescripts/gooutweekday/gooutweekday.xml: error: expected \"npc_110_1_nospot\", which plays with no heroine out, to name none of them, since the player may not have met her yet; found \"Rosalind\"",
            "content/scenescripts/gooutweekday/gooutweekday.xml: error: expected \"npc_110_1_nospot\", which plays with no heroine out, to name none of them, since the player may not have met her yet; found \"Juno\"",
            "content/scenescripts/gooutweekday/gooutweekday.xml: error: expected \"npc_110_1_nospot\", which plays with no heroine out, to name none of them, since the player may not have met her yet; found \"Otti\"",
        ], lines.Where(static l => l.Contains("no heroine out", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With no list of checks given, the full set runs over a repository that has a fault of
    /// several kinds, so the asserts pick out single lines and don't compare the whole output.
    /// </summary>
    [Fact]
    public void Each_fault_is_an_error_naming_its_file_and_line_or_its_asset()
    {
        // The bad argument stands on the second line of the script, which is where the ":2:" in
        // the expected message comes from.
        Write("content/eventscripts/e02/broken.txt", "label start:\n\tzoomIn fast\n\treturn\n");
        // It holds the same faulty words as the script above but lies outside the script folders,
        // so a report on it would mean the check reads too widely.
        Write("content/notes/readme.txt", "not a script, never parsed: zoomIn fast");
        Write("content/resources/common/stringtable/strings.xml", "<string><item id=\"loading_txt\" value=\"Loading\"/></string>");
        Write("src/Game/Dialog.cs", "// asks for two texts\nvar a = Texts.Get(\"loading_txt\");\nvar b = Texts.Get(\"dialog_title_eror\");");
        // Both entries are half right: the background has only its _00 variant, and the model01
        // path is held by a sprite where a puppet is wanted.
        var bundles = Bake(
            ("eventbg", "Assets/bundles/image/event/bg/b00009_00.jpg", "sprite"),
            ("model01", "Assets/bundles/puppet/model01", "sprite"));

        var (code, lines) = Check(bundles);

        Assert.Equal(1, code);
        Assert.Contains(lines, l => l.StartsWith("content/eventscripts/e02/broken.txt:2: error: expected a whole number speed", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("readme", StringComparison.Ordinal));
        // A text fault is placed at the source that asks for the key, not at the string table that
        // lacks it.
        Assert.Contains("src/Game/Dialog.cs:3: error: asks for the text \"dialog_title_eror\", which resources/common/stringtable/strings.xml lacks", lines);
        Assert.Contains("soundeffect:Assets/bundles/sound/effect/effect00006.mp3: error: missing from the bake (sound effects)", lines);
        Assert.Contains("soundeffect:Assets/bundles/sound/effect/ambience/am034.mp3: error: missing from the bake (sound effects)", lines);

        // A background in the bake must come in every variant the game can ask for: 00009 varies by light and weather.
        Assert.Contains("eventbg:Assets/bundles/image/event/bg/b00009_34.jpg: error: missing from the bake (event backgrounds)", lines);
        // Besides, the weekend outings ask for their nine backgrounds.
        Assert.Equal(19 + 9, lines.Count(l => l.StartsWith("eventbg:", StringComparison.Ordinal)));

        // A puppet path holding something other than a puppet is no model.
        Assert.Contains("model01:Assets/bundles/puppet/model01: error: missing from the bake (heroine 01 model)", lines);
        // From here on the asserts take a sample from further areas, to show that the full set
        // really includes the checks for the message window, the catalogue copies and the
        // conversations.
        Assert.Contains("module:Assets/bundles/image/module/script_window.png: error: missing from the bake (message window)", lines);
        Assert.Contains("itemsinfo:Assets/bundles/server/itemsinfo/items.json: error: missing from the bake (catalogue copies)", lines);
        Assert.Contains("resources:items/kr/all-items.json: error: missing from the bake (catalogue copies)", lines);

        // Without scripts every home, messenger, call, board-game and lunch-time line is missing, the
        // lunch meetings told by place file; the three readers of screens whose lines are still being
        // written warn once each instead.
        Assert.Contains("content/scenescripts/idle/ (IdleConversation): error: expected the key \"beforestart\" that the reader asks for; found none", lines);
        Assert.Contains("content/scenescripts/idle/multidate.xml: error: expected the \"who\" menu with four choices (the three heroines, then none); found 0", lines);
        Assert.Contains("content/scenescripts/messenger/ (MessageConversation): error: expected the key \"goodnight\" that the reader asks for; found none", lines);
        // The scripts the game can ask for and nobody has written are listed too, as warnings of their own.
        Assert.Equal(5, lines.Count(l => l.Contains(": warning: ", StringComparison.Ordinal) && !l.EndsWith("not written yet", StringComparison.Ordinal)));
        // The vending machine stands for the lunch-time places. Its two keys are of different
        // kinds, one for the summer vacation and one common, so both sorts are seen to be asked
        // for.
        Assert.Contains("content/scenescripts/lunchtime/vendingmachine.xml: error: expected the key \"summer_vacation_02_1_1\" that the reader asks for; found none", lines);
        Assert.Contains("content/scenescripts/lunchtime/vendingmachine.xml: error: expected the key \"common_02_4_3_2\" that the reader asks for; found none", lines);
        // The number of checks is taken from the list itself and the totals are left open, so a
        // new check can join the set without a change to this pattern.
        Assert.Matches($@"^check-content: {ContentChecks.All.Count} checks, \d+ errors, \d+ warnings$", lines[^1]);
    }

    /// <summary>
    /// One script of each of two kinds is written for heroine 03, so the lists must name the rest
    /// of the kind and leave out the one that exists.
    /// </summary>
    [Fact]
    public void The_scripts_the_game_asks_for_and_nobody_wrote_are_listed_by_folder_and_kind()
    {
        Write("content/eventscripts/e03/e030200101.txt", "label start:\n\treturn\n");
        Write("content/eventscripts/e03/date/e030101001.txt", "label start:\n\treturn 3\n");

        var (code, lines) = Check(Bake(), [new EventScriptCoverageCheck()]);

        // A script nobody has written is a warning, so the command still succeeds.
        Assert.Equal(0, code);
        // Single demands exactly one such line: the missing scripts of a kind in a folder are
        // gathered into one warning, not reported one by one.
        var school = Assert.Single(lines, l => l.StartsWith("content/eventscripts/e03: warning: expected the going-to-school scripts", StringComparison.Ordinal));
        Assert.Contains("e030200102, ", school, StringComparison.Ordinal);
        Assert.DoesNotContain("e030200101", school, StringComparison.Ordinal);
        var butterflies = Assert.Single(lines, l => l.StartsWith("content/eventscripts/e03/date: warning: expected the date (01001, season 0) scripts", StringComparison.Ordinal));
        // Three scripts make up this date, ending in 001, 002 and 003. The first was written
        // above, so two remain.
        Assert.EndsWith("scripts e030101002, e030101003; not written yet", butterflies, StringComparison.Ordinal);
        // Nothing was written in the e00 folder, so the warning lists all six graduation scripts.
        // A folder that doesn't exist is reported like one with gaps.
        Assert.Contains("content/eventscripts/e00: warning: expected the graduation scripts e00660001, e00660002, e00660003, e00660004, e00660005, e00660006; not written yet", lines);
    }

    // A winter list plays in December, January and February, an autumn one from September, and
    // Rosalind's all-season butterfly house from June to November; Juno's winter pier may wear the
    // padded hat that her all-season cinema may not. The words are read, not the comments.
    [Fact]
    public void A_date_may_speak_of_frost_the_feast_and_winter_wear_only_in_the_months_it_can_play_in()
    {
        Write("content/eventscripts/e01/date/e010105301.txt", "# A winter date: carols by candlelight.\nlabel start:\n\t\"The carol concert, by candlelight.\"\n\treturn 3\n");
        // Snow and frost suit all three winter months, so this file must give no error.
        Write("content/eventscripts/e01/date/e010102301.txt", "label start:\n\t\"Snow on the rim of the fountain, and frost on the benches.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030102202.txt", "label start:\n\t\"Overnight a thin skin of ice has formed on the basin.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010101401.txt", "label start:\n\tmenu:\n\t\t\"Draw a snowman on the misted glass\":\n\t\t\treturn 3\n");
        // Two forbidden words share a line, "frost" and then "Snow". The expected list has one
        // error for it, quoting the first.
        Write("content/eventscripts/e01/date/e010101001.txt", "label start:\n\t\"Spring, and the last frost is long gone... or is it? Snow!\"\n\treturn 3\n");
        // The hat is faulted for April to October, so winter wear passes from November to March.
        // An all-season date reaches beyond those months.
        Write("content/eventscripts/e02/date/e020203404.txt", "label start:\n\t\"She has brought a cat-ear hat, and a programme.\"\n\treturn 3\n");
        // The same hat on a winter date is allowed, so it is the months that decide and not the
        // word alone.
        Write("content/eventscripts/e02/date/e020301302.txt", "label start:\n\t\"It is the padded cat-ear hat. Her mittens are on the rail.\"\n\treturn 3\n");

        var (code, lines) = Check(Bake(), [new DateSeasonCheck()]);

        Assert.Equal(1, code);
        // Sorting by ordinal value keeps the comparison independent of the order in which the
        // files are found.
        Assert.Equal(
        [
            "content/eventscripts/e01/date/e010101001.txt:2: error: speaks of snow or frost (\"frost\"), but this date can play in March, April and May too; write it for any week of March, April and May",
            "content/eventscripts/e01/date/e010101401.txt:3: error: speaks of snow or frost (\"snowman\"), but this date can play in June, July, August, September, October and November too; write it for any week of June, July, August, September, October and November",
            "content/eventscripts/e01/date/e010105301.txt:3: error: speaks of the winter feast (\"carol\"), but this date can play in January and February too; write it for any week of January, February and December",
            "content/eventscripts/e02/date/e020203404.txt:2: error: speaks of winter wear (\"cat-ear hat\"), but this date can play in April, May, June, July, August, September and October too; write it for any week of January, February, March, April, May, June, July, August, September, October, November and December",
            "content/eventscripts/e03/date/e030102202.txt:2: error: speaks of snow or frost (\"skin of ice\"), but this date can play in September, October and November too; write it for any week of September, October and November",
        ], lines.Where(static l => l.Contains(": error: ", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // Seven scripts were written and five are at fault. The winter snow and the winter hat are
        // the two that pass.
        Assert.Equal("check-content: 1 checks, 5 errors, 0 warnings", lines[^1]);
    }

    // Otti's all-season Marlin's and her autumn fountain can fall on 21 September; her summer
    // fountain and Rosalind's winter stage never fall on a birthday, so they may joke about one.
    [Fact]
    public void A_date_that_can_fall_on_her_birthday_may_not_say_it_is_nobodys()
    {
        // The line denies the birthday twice, with "not my birthday" and "not anybody's birthday",
        // yet one error is expected, quoting the first phrase.
        Write("content/eventscripts/e03/date/e030205404.txt", "label start:\n\totti \"No. It's not my birthday. It's not anybody's birthday. Nobody may sing.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030102201.txt", "# Not her birthday, says the waiter.\nlabel start:\n\t\"The cake is for nobody's birthday.\"\n\treturn 3\n");
        // This has nearly the same words as the faulty Otti script, but a summer date never
        // reaches 21 September, so it must pass.
        Write("content/eventscripts/e03/date/e030102101.txt", "label start:\n\totti \"It isn't my birthday. I checked.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010105301.txt", "label start:\n\tros \"It is not my birthday. Regrettably.\"\n\treturn 3\n");

        var (code, lines) = Check(Bake(), [new DateBirthdayCheck()]);

        Assert.Equal(1, code);
        // Sorted for the same reason as in the season test: the file order is not part of what is
        // being tested.
        Assert.Equal(
        [
            "content/eventscripts/e03/date/e030102201.txt:3: error: says \"nobody's birthday\", but this date can fall on her birthday (September 21); let the scene work on that day too",
            "content/eventscripts/e03/date/e030205404.txt:2: error: says \"not my birthday\", but this date can fall on her birthday (September 21); let the scene work on that day too",
        ], lines.Where(static l => l.Contains(": error: ", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    // Spring's dates begin in March, before the blossom: Otti's Comet once stood in blossom blown in
    // from the town, and Rosalind's lake had it drifting on the water. The cherry trees themselves
    // are there all year.
    [Fact]
    public void A_date_has_blossom_only_where_every_month_it_plays_in_has_it()
    {
        // A spring date can fall in March, April or May. One month without blossom is enough to
        // forbid the word, and the message names only that month.
        Write("content/eventscripts/e03/date/e030301003.txt", "label start:\n\t\"The Comet's station in spring, blossom blown in from the town on the platform boards.\"\n\treturn 3\n");
        // The cherry trees are named without the word "blossom", so this spring date passes.
        Write("content/eventscripts/e01/date/e010103001.txt", "label start:\n\t\"The lake in Lantern Park in spring, under the cherry trees.\"\n\treturn 3\n");

        var (code, lines) = Check(Bake(), [new DateSeasonCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/date/e030301003.txt:2: error: speaks of blossom (\"blossom\"), but this date can play in March too; write it for any week of March, April and May",
        ], lines.Where(static l => l.Contains(": error: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Three copies cover three outcomes: one deciphers to its authored text, one was enciphered
    /// with another key, and one deciphers well but to different text.
    /// </summary>
    [Fact]
    public void A_catalogue_copy_must_decipher_with_the_games_key_into_its_authored_file()
    {
        Write("content/catalogues/items.json", """[{"itemId":1}]""");
        Write("content/catalogues/all-items.json", "{}");
        // The authored name differs from the baked one: this file is what accomplishment.json in
        // the bundle is compared with. The baked text is "[1]" against "[]" here, so the two
        // disagree.
        Write("content/catalogues/achievements.json", "[]");
        (string Bundle, string Path, string Text)[] copies =
        [
            ("itemsinfo", "Assets/bundles/server/itemsinfo/items.json", StringUtil.Encrypt("""[{"itemId":1}]""", CipherSettings.Default)),
            ("itemsinfo", "Assets/bundles/server/itemsinfo/all-items.json", StringUtil.Encrypt("{}", "a key that is not the game's own")),
            ("accomplishment", "Assets/bundles/server/accomplishment/accomplishment.json", StringUtil.Encrypt("[1]", CipherSettings.Default)),
        ];
        // The test lays out the bundles itself because this check reads the contents of the
        // copies, while Bake writes a manifest and no asset files.
        var bundles = Path.Combine(_root, "out", "bundles");
        foreach (var (bundle, path, text) in copies)
        {
            // Each copy goes straight into its bundle's folder under its bare file name, the same
            // name the manifest entry gives below. If the two differed, the check could not find
            // the text.
            Write(Path.Combine("out", "bundles", bundle, Path.GetFileName(path)), text);
        }
        // Grouping by bundle puts both itemsinfo copies into a single bundle entry, with
        // accomplishment as the second.
        var manifest = new BundleManifest(BundleManifest.CurrentVersion, [.. copies
            .GroupBy(c => c.Bundle)
            .Select(g => new ManifestBundle(g.Key, "0", [], [.. g.Select(c => new ManifestAsset(c.Path, AssetKind.Text, Path.GetFileName(c.Path)))]))]);
        File.WriteAllText(Path.Combine(bundles, BundleManifest.FileName), manifest.ToJson());

        var (code, lines) = Check(bundles, [new CatalogueCopyCheck()]);

        Assert.Equal(1, code);
        // The first copy deciphers to just the text of content/catalogues/items.json, so no line
        // may begin with its path.
        Assert.DoesNotContain(lines, l => l.StartsWith("itemsinfo:Assets/bundles/server/itemsinfo/items.json", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("itemsinfo:Assets/bundles/server/itemsinfo/all-items.json: error: ", StringComparison.Ordinal));
        Assert.Contains("accomplishment:Assets/bundles/server/accomplishment/accomplishment.json: error: is not content/catalogues/achievements.json as authored; bake again.", lines);
        // No resources bundle was written, so the eight catalogue copies expected there are all
        // missing.
        Assert.Equal(8, lines.Count(l => l.StartsWith("resources:items/", StringComparison.Ordinal)));
        // The eight missing copies, the one with the wrong key and the one with other text make
        // ten errors.
        Assert.Equal("check-content: 1 checks, 10 errors, 0 warnings", lines[^1]);
    }

    /// <summary>
    /// Bake is not called, so the bundles folder doesn't exist. This differs from an empty bake,
    /// which still has a manifest.
    /// </summary>
    [Fact]
    public void Without_a_bake_the_check_fails_and_says_so()
    {
        var (code, lines) = Check(Path.Combine(_root, "out", "bundles"));

        Assert.Equal(1, code);
        // The last line is the explanation here, in the place where the usual summary would stand.
        Assert.StartsWith("check-content: no baked bundles", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_simple_event_file_that_lacks_a_key_its_model_asks_for_fails_by_that_key()
    {
        // The health scene asks for one of three keys by the change reported; this file forgot the third.
        Write("content/scenescripts/simpleevent/healthstatechanged.xml",
            "<scenario><key id=\"healthstate_0\"><script action=\"message\" message=\"Sick.\"/></key><key id=\"healthstate_1\"><script action=\"message\" message=\"Well.\"/></key></scenario>");
        var bundles = Bake();

        var (code, lines) = Check(bundles, [new ScenarioScriptCheck()]);

        Assert.Equal(1, code);
        Assert.Contains("content/scenescripts/simpleevent/healthstatechanged.xml: error: expected the key \"healthstate_2\" that its model asks for; found none", lines);
        // The quotation marks belong to the search, so it matches the key as a message would print
        // it. The two keys that exist must not be reported along with the missing one.
        Assert.DoesNotContain(lines, l => l.Contains("\"healthstate_0\"", StringComparison.Ordinal));
        // This file was never written, so it is reported as a missing file, not key by key.
        Assert.Contains(lines, l => l.StartsWith("content/scenescripts/simpleevent/cheerup.xml: error: expected the scenario file of a simple event", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scenario_may_set_a_heroine_only_the_game_s_own_expressions()
    {
        // Her rig may hold a "smile", but the game knows her faces only by its own names.
        Write("content/scenescripts/gooutweekend/streetentrance.xml", string.Join('\n',
            "<scenario><key id=\"start\">",
            "<script action=\"puppet_expression\" targetId=\"01\" expression=\"happy1\" parseNext=\"true\" />",
            "<script action=\"puppet_expression\" targetId=\"01\" expression=\"smile\" parseNext=\"true\" />",
            "<script action=\"puppet_expression\" targetId=\"01\" expression=\"Joy1\" parseNext=\"true\" />",
            "</key></scenario>"));
        var bundles = Bake();

        // The exit code is not looked at: the same check also reports the simple event files this
        // repository lacks, so it would be 1 whatever the expressions were.
        var (_, lines) = Check(bundles, [new ScenarioScriptCheck()]);

        // Keeping only the lines of this folder leaves those other errors out.
        var errors = lines.Where(l => l.StartsWith("content/scenescripts/gooutweekend/", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            [
                "content/scenescripts/gooutweekend/streetentrance.xml:3: error: expected one of the game's expression names; found \"smile\"",
                "content/scenescripts/gooutweekend/streetentrance.xml:4: error: expected one of the game's expression names; found \"Joy1\"",
            ],
            errors);
    }

    /// <summary>
    /// Good and bad uses of music, pictures, expressions, motions, costumes and parts alternate in
    /// one script, so a check that is too strict fails the test just as one that is too lax does.
    /// </summary>
    [Fact]
    public void An_event_script_may_play_only_what_is_baked_and_what_her_model_has()
    {
        // The rig offers two part groups, hair and pin, and one motion group with two motions. The
        // script below is measured against these.
        Write("content/puppet/model01/rig.json", "{ \"groups\": [\"hair\", \"pin\"], \"motionGroups\": { \"joy\": [\"joy_01\", \"joy_02\"] } }");
        Write("content/puppet/model01/expressions/happy1.json", "{}");
        // Model 01 does have this expression, yet using it is still an error: a name must be known
        // to the game as well as present in the model.
        Write("content/puppet/model01/expressions/smile.json", "{}");
        Write("content/puppet/model01/costumes/summer_school_01.json", "{}");
        Write("content/eventscripts/e01/gate.txt", string.Join('\n',
            "define ros_model = Puppet(HEROINE_A, SCHOOL_UNIFORM_SUMMER)",
            "define gate = BACKGROUND(00017)",
            "define pier = BACKGROUND(10160)",
            "define crook = NPC(101)",
            "define quint = NPC(116)",
            "define chart = ILLUST(HEROINE_A, 201, true)",
            "define blossom = ILLUST(HEROINE_A, 202)",
            "define lost = ILLUST(HEROINE_A, 209, true)",
            "label start:",
            "\tplay bgm bgm111 loop",
            "\tplay bgm bgm999",
            "\tscene gate",
            "\tscene pier",
            "\tshow crook",
            "\tshow quint",
            "\tshow ros_model",
            "\texpression ros_model happy1",
            "\texpression ros_model smile",
            "\tmotion ros_model joy 1",
            "\tmotion ros_model joy 2",
            "\tmotion ros_model wave",
            "\tcostume ros_model YUKATA_01",
            "\tshow chart",
            "\tshow blossom",
            "\tshow lost",
            "\twear ros_model pin off",
            "\twear ros_model hat off",
            "\treturn"));
        // Pictures may be baked plain or with a suffix: NPC 101 is found as 101_0.png, and
        // illustration 202, defined without "true", as i202_1.jpg. Illustration 201, defined with
        // "true", is baked under its plain name.
        var bundles = Bake(
            ("bgm", "Assets/bundles/sound/bgm/bgm111.mp3", "audio"),
            ("eventbg", "Assets/bundles/image/event/bg/b00017.jpg", "sprite"),
            ("npc", "Assets/bundles/image/npc/101_0.png", "sprite"),
            ("illust", "Assets/bundles/image/illust/01/i201.jpg", "sprite"),
            ("illust", "Assets/bundles/image/illust/01/i202_1.jpg", "sprite"));

        var (code, lines) = Check(bundles, [new EventScriptNamesCheck()]);

        Assert.Equal(1, code);
        string[] expected =
        [
            "gate.txt:11: error: expected a baked bgm `bgm999`",
            "gate.txt:13: error: expected a baked picture for `pier`",
            "gate.txt:15: error: expected a baked picture for `quint`",
            "gate.txt:18: error: expected the expression `smile`, one of the game's expression names, in model01",
            "gate.txt:20: error: expected the motion `joy` 2 in model01",
            "gate.txt:21: error: expected the motion group `wave` in model01",
            "gate.txt:22: error: expected the costume `YUKATA_01` in model01",
            "gate.txt:25: error: expected a baked illustration for `lost` (Assets/bundles/image/illust/01/i209.jpg in bundle illust)",
            "gate.txt:27: error: expected the part group `hat` in model01",
        ];
        var errors = lines.Where(l => l.Contains(": error: ", StringComparison.Ordinal)).ToArray();
        // Zip stops at the shorter list, so without this count a missing or surplus error could
        // slip through the loop below.
        Assert.Equal(expected.Length, errors.Length);
        foreach (var (line, start) in errors.Zip(expected))
        {
            // Only the start of a message is compared, so its closing words may change freely. The
            // order must still follow the lines of the script.
            Assert.StartsWith("content/eventscripts/e01/" + start, line, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Naming an area that the table doesn't hold throws at once, so a misspelt or unlisted area in
    /// a check can't pass as an ordinary missing asset.
    /// </summary>
    [Fact]
    public void An_area_a_check_names_must_be_in_the_table() =>
        Assert.Throws<ArgumentException>(() => new ContentReport().Missing("heroine 04 model", "model04", "Assets/bundles/puppet/model04"));

    [Fact]
    public void A_picture_an_event_script_defines_is_looked_for_even_when_it_is_never_shown()
    {
        Write("content/eventscripts/e00/first_day.txt", string.Join('\n',
            "define yard = BACKGROUND(00009, 0, 0)",
            "define lost = BACKGROUND(00099)",
            "image old_yard = \"images/bg/b00009.jpg\"",
            "define crook_pic = NPC(101)",
            "define stranger = NPC(1010)",
            "label start:",
            "\tplay bgm bgm001 loop",
            "\tplay bgm no_bgm",
            "\tscene lost",
            "\t\"The bell.\"",
            "\treturn",
            ""));
        // The picture 101.png must satisfy NPC 101 but not NPC 1010, though the one number begins
        // with the other. BACKGROUND(00009, 0, 0) is met by b00009_00.jpg.
        var bundles = Bake(
            ("eventbg", "Assets/bundles/image/event/bg/b00009_00.jpg", "sprite"),
            ("npc", "Assets/bundles/image/npc/101.png", "sprite"),
            ("bgm", "Assets/bundles/sound/bgm/bgm001.mp3", "audio"));

        var (code, lines) = Check(bundles, [new EventScriptNamesCheck()]);

        Assert.Equal(1, code);
        string[] expected =
        [
            "content/eventscripts/e00/first_day.txt:5: error: expected a baked picture for `stranger`",
            "content/eventscripts/e00/first_day.txt:9: error: expected a baked picture for `lost`",
        ];
        var errors = lines.Where(l => l.Contains(": error: ", StringComparison.Ordinal)).ToList();
        // With the count equal and each expected error found below, there can be no surplus error,
        // and the order is left free.
        Assert.Equal(expected.Length, errors.Count);
        Assert.All(expected, e => Assert.Contains(errors, l => l.StartsWith(e, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_line_the_message_window_would_scroll_is_an_error_at_its_line_and_one_that_fits_is_not()
    {
        // Set in the game's font this takes eight lines, twice what the window holds. Changing the
        // wording can change that number, which the expected messages quote.
        const string Long = "The bandstand in the rain, its paint peeling in long green curls, its roof drumming, "
            + "its steps slick with leaves, and under it a brass band of eleven pensioners playing the same march for the third time "
            + "because nobody has told them the audience went home an hour ago, and they would not stop if anyone did.";
        Write("content/eventscripts/e01/bench.txt", string.Join('\n',
            "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")",
            "define head = Character(\"Principal Brackwater of the Northern Seaboard Grammar School\")",
            "label start:",
            "\tros \"The bench by the bandstand. Sit down, [PLAYER_NAME], before the rain does.\"",
            $"\t\"{Long}\"",
            "\thead \"Hm.\"",
            "\tmenu:",
            "\t\t\"Sit\":",
            "\t\t\tjump done",
            $"\t\t\"{Long} {Long}\":",
            "\t\t\tjump done",
            "label done:",
            "\treturn",
            ""));
        Write("content/scenescripts/simpleevent/rain.xml", string.Join('\n',
            "<scenario><key id=\"rain\">",
            "<script action=\"message\" targetId=\"heroineId\" message=\"Rain again, [PLAYER_NAME].\" />",
            $"<script action=\"message\" targetId=\"heroineId\" name=\"heroineId\" message=\"{Long}\" />",
            "</key></scenario>"));
        // The messenger's bubbles are no message window.
        Write("content/scenescripts/messenger/rain.xml", $"<scenario><key id=\"rain\"><script action=\"message\" message=\"{Long}\" /></key></scenario>");

        // The line breaks depend on the widths of real letters, so this test needs the fonts of a
        // real bake and throws if there is none.
        var (code, lines) = Check(BakeWithTheGamesFont(), [new MessageFitCheck()]);

        Assert.Equal(1, code);
        var errors = lines.Where(l => l.Contains(": error: ", StringComparison.Ordinal)).ToList();
        string[] expected =
        [
            "content/eventscripts/e01/bench.txt:5: error: expected a line that fits the message window's 4 lines; found 8 lines: \"The bandstand",
            "content/eventscripts/e01/bench.txt:6: error: expected a name that fits its plate; found \"Principal Brackwater",
            "content/eventscripts/e01/bench.txt:10: error: expected a choice that fits its row; found \"The bandstand",
            "content/scenescripts/simpleevent/rain.xml:3: error: expected a line that fits the message window's 4 lines; found 8 lines: \"The bandstand",
        ];
        // The counts are compared before the lists are paired, because Zip would pass over any
        // error left without a partner.
        Assert.Equal(expected.Length, errors.Count);
        foreach (var (line, start) in errors.Zip(expected))
        {
            Assert.StartsWith(start, line, StringComparison.Ordinal);
        }

        // Seven is three spoken lines and two choices in the event script and two messages in
        // rain.xml. The messenger's message is not counted.
        Assert.Contains("message window lines: 7 lines in a window of 4, set alike in every locale", lines);
    }

    [Fact]
    public void Without_the_game_s_font_in_the_bake_the_lines_are_not_measured_and_the_check_says_why()
    {
        // The line is short enough to fit any window, so the failure can come only from the
        // missing font.
        Write("content/eventscripts/e01/bench.txt", "label start:\n\t\"Rain.\"\n\treturn\n");

        var (code, lines) = Check(Bake(), [new MessageFitCheck()]);

        Assert.Equal(1, code);
        Assert.Contains("fonts: error: expected the game's font in the bake, to set the lines in; found none", lines);
    }

    [Fact]
    public void Every_ending_an_epilogue_records_needs_its_baked_picture_and_its_title()
    {
        // Every future a successful epilogue can lead to: the two every clear has, the college's
        // two, the repeat year, the six jobs and the year without one.
        Assert.Equal([101, 102, 111, 112, 113, 121, 122, 123, 124, 125, 126, 127], AlbumIllustCheck.EndingIds());

        // All the pairs of heroine and picture name are taken from the check itself, so the sample
        // grows along with its list.
        var names = AlbumIllustCheck.Heroines.SelectMany(h => AlbumIllustCheck.Names(h).Select(n => (Heroine: h, Name: n))).ToList();
        // A title's key is the heroine's number followed by the picture's name without its leading
        // letter: "03" and "i113" give illust_03113. That one title is left out on purpose.
        var titles = names.Where(n => (n.Heroine, n.Name) != ("03", "i113")).Select(n => $"<item id=\"illust_{n.Heroine}{n.Name[1..]}\" value=\"A title\"/>");
        Write("content/resources/common/stringtable/strings.xml", "<string>" + string.Concat(titles) + "</string>");
        // One picture is left out as well, for another heroine and another ending, so the two
        // faults can't hide each other.
        var bundles = Bake([.. names.Where(n => (n.Heroine, n.Name) != ("02", "i127")).Select(n => ("illust", $"Assets/bundles/image/illust/{n.Heroine}/{n.Name}.jpg", "sprite"))]);

        var (code, lines) = Check(bundles, [new AlbumIllustCheck()]);

        Assert.Equal(1, code);
        string[] expected =
        [
            "illust:Assets/bundles/image/illust/02/i127.jpg: error: missing from the bake (album illustrations)",
            "illust:Assets/bundles/image/illust/03/i113.jpg: error: has no title: resources/common/stringtable/strings.xml lacks \"illust_03113\"",
        ];
        // The whole list is compared in order, so the pairs that have both picture and title must
        // give no error.
        Assert.Equal(expected, lines.Where(l => l.Contains(": error: ", StringComparison.Ordinal)));
    }

    // The Korean calendar opens its autumn term in September, the other at the end of August and its
    // winter term in January, which counts as the next grade; every one of them plays a script.
    [Fact]
    public void Each_term_opening_of_either_calendar_is_asked_for_and_written()
    {
        // Each opening is a pair of grade and season, with 3 for winter. A winter term counts as
        // the next grade, which is why (1, 3) is absent and (4, 3) is present.
        var openings = EventScriptCoverageCheck.TermOpenings().ToList();

        Assert.Equal([(1, 1), (1, 2), (2, 0), (2, 1), (2, 2), (2, 3), (3, 0), (3, 1), (3, 2), (3, 3), (4, 3)], openings);
        // This reads the scripts of the real repository, not the temporary one, so the test fails
        // when an opening is added and its script is not.
        var folder = Path.Combine(RepoRoot(), "content", "eventscripts", "e00");
        // Grade and season are the last two digits of the file name, so (2, 0) looks for
        // e00680020.txt. The message names the pair that has no script.
        Assert.All(openings, o => Assert.True(File.Exists(Path.Combine(folder, $"e006800{o.Grade}{o.Season}.txt")), $"no script for grade {o.Grade}, season {o.Season}"));
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until it meets the solution file, so it doesn't
    /// depend on the working directory or the depth of the build output.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the top of the drive, which ends the loop and leads to the
        // exception below when no solution file was found.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Runs the command in this process over the temporary root, with its output caught in a
    /// string. Leaving out the checks runs the full set. The code is 0 when there are only warnings
    /// and 1 on any error or without a bake.
    /// </summary>
    private (int Code, string[] Lines) Check(string bundles, IReadOnlyList<IContentCheck>? checks = null)
    {
        var output = new StringWriter();
        var code = CheckContentCommand.Run(_root, bundles, checks ?? ContentChecks.All, output);
        // The end of the output is trimmed first, so that lines[^1] is the last line printed and
        // not an empty one. Carriage returns are cut because the writer ends lines in the manner
        // of the platform.
        return (code, output.ToString().TrimEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToArray());
    }

    /// <summary>
    /// Puts a file under the temporary root and makes the folders on the way. A second call with
    /// the same path replaces the text.
    /// </summary>
    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Writes only a manifest that lists the assets, with no files behind them, which serves checks
    /// that ask whether an asset is in the bake. Called without assets it still gives a valid,
    /// empty bake. The returned path is what Check expects.
    /// </summary>
    private string Bake(params (string Bundle, string Path, string Kind)[] assets)
    {
        var bundles = Path.Combine(_root, "out", "bundles");
        Directory.CreateDirectory(bundles);
        // A manifest lists assets by bundle, so entries that share a bundle name are gathered into
        // one bundle, whatever order they were given in.
        var manifest = new BundleManifest(BundleManifest.CurrentVersion, [.. assets
            .GroupBy(a => a.Bundle)
            .Select(g => new ManifestBundle(g.Key, "0", [], [.. g.Select(a => new ManifestAsset(a.Path, a.Kind))]))]);
        File.WriteAllText(Path.Combine(bundles, BundleManifest.FileName), manifest.ToJson());
        return bundles;
    }

    // The fonts of the real bake, beside an otherwise empty one: lines are measured in the game's own letters.
    private string BakeWithTheGamesFont()
    {
        // Null asks for the default bundles folder, not one named on a command line. With no bake
        // there the test stops with this message, since any other font would break the lines
        // elsewhere.
        var real = DevOptions.BundlesOrDefault(null) ?? throw new InvalidOperationException("Bake the content first: the line check needs the game's font.");
        // Single throws if the real manifest has no font bundle or more than one.
        var fonts = BundleManifest.FromJson(File.ReadAllText(Path.Combine(real, BundleManifest.FileName))).Bundles.Single(b => b.Name == BundledFonts.Bundle);
        var bundles = Path.Combine(_root, "out", "bundles");
        // This also makes the bundles folder above it, which must exist before the manifest is
        // written there.
        Directory.CreateDirectory(Path.Combine(bundles, fonts.Name));
        foreach (var file in fonts.Files)
        {
            File.Copy(Path.Combine(real, fonts.Name, file.File), Path.Combine(bundles, fonts.Name, file.File));
        }

        // The font entry is carried over whole from the real manifest, so the files it lists are
        // just those copied above.
        File.WriteAllText(Path.Combine(bundles, BundleManifest.FileName), new BundleManifest(BundleManifest.CurrentVersion, [fonts]).ToJson());
        return bundles;
    }
}
