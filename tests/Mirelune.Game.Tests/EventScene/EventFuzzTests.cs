/*
 * Feeds random event scripts to the real event scene and taps through them, looking for exceptions
 * the host has recorded. CsCheck joins a fixed block of definitions with random statements under
 * the label start. EventGame then plays the result with plain taps and menu choices until the
 * event reports its end or the taps run out.
 */
using CsCheck;
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>Whatever a script asks, the event scene plays it by taps without an exception and ends or waits.</summary>
[Collection(HostCollection.Name)]
public sealed class EventFuzzTests
{
    /// <summary>
    /// The blank last line matters: it supplies the line break that keeps label start: apart from
    /// the line before it.
    /// </summary>
    private const string Definitions = """
        define ros = Character("Rosalind", characterId="HEROINE_A")
        define who = Character("", characterId="999")
        define ros_model = Puppet(HEROINE_A)
        define pic = NPC(101)
        define bg = BACKGROUND(00007, x, 2)
        image room = "images/bg/b00008.jpg"
        $ n = 3
        $ flag = true

        """;

    /// <summary>
    /// Valid statements stand beside ones with unknown names, such as nobody, and block openers
    /// like if or menu can land without a body.
    /// </summary>
    private static readonly string[] _statements =
    [
        "ros \"Hello [n] [HEROINE_B] [GRADE] [nothing].\"", "who \"Who?\"", "\"Narration.\"", "scene bg with Fade", "scene black",
        "scene white with NoSuchTransition", "scene dummy:x", "scene nothing", "show pic at left", "show pic,x=abc,width=1e40 object-fit auto",
        "show ros_model", "show nobody", "hide pic", "hide ros_model", "hide nobody", "with Fade", "with Pause(10)", "expression ros_model joy1",
        "motion ros_model greeting 99", "costume ros_model YUKATA_01", "costume ros_model NOT_A_COSTUME", "effect Shake bg", "effect Beat pic 1500 0",
        "effect FadeOut nothing 0.1", "effect Nope bg", "decoration ON rain", "decoration ON snow", "decoration ON nothing", "decoration OFF",
        "decoration sideways", "zoomIn", "zoomOut x3", "zoomInWithFade", "play bgm bgm011", "play effect effect00003 loop", "play voice 01001",
        "stop bgm", "stop effect", "stop voice 01001", "volume bgm music 0.2", "volume effect sound", "$ pause(30)", "$ pause(-5, true)",
        "$ n = +2", "$ n = /0", "n = abc", "$ m = getGlobalValue(HEROINE_A, heartbeat)", "$ m = getGlobalValue(PLAYER)",
        "$ q = isSatisfiedShowEventFromHeroine(HEROINE_C)", "globalValue HEROINE_A heartbeat 1", "globalValue PLAYER actingPower 5",
        "globalValue COMMON next_event 2", "globalValue PLAYER nothing 1", "setTime 18 30", "print \"x\" + n", "jump start", "jump nowhere",
        "if n > 2:", "elif flag:", "else:", "menu:", "\"Yes\":", "\"No\":", "return 4", "label second:",
    ];

    /// <summary>
    /// Gives 1 to 24 lines with one to three tabs each, so no line stands at the label's own level.
    /// </summary>
    private static readonly Gen<string> _script = Gen.Select(Gen.Int[0, 2], Gen.OneOfConst(_statements), (tabs, s) => new string('\t', tabs + 1) + s)
        .Array[1, 24]
        .Select(lines => Definitions + "label start:\n" + string.Join('\n', lines) + "\n");

    /// <summary>
    /// One thread, because the games share the static ApplicationContext.Instance.
    /// </summary>
    [Fact]
    public void Random_scripts_play_by_taps_without_exceptions() => _script.Sample(script =>
    {
        using var game = new EventGame();
        game.Begin(script);
        // A script can loop through jump start, so 40 rounds bound the play.
        for (var i = 0; i < 40 && game.Sent.Count == 0; i++)
        {
            if (game.Presenter.StageView?.ChoiceMenu is { } menu && menu.IsVisible() && menu.Items.Count > 0)
            {
                // The remainder keeps the row inside the menu and varies it from round to round.
                game.TapRow(i % menu.Items.Count).Steps(10);
            }
            else
            {
                // Tap would wait for a finished line and fail the test on a script that stays
                // busy; TapOnly just goes on.
                game.TapOnly().Steps(10);
            }
        }

        Assert.DoesNotContain(game.Host.Problems.Seen, p => p.Kind == ProblemKind.Exception);
    }, iter: 60, threads: 1);
}
