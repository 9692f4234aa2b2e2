/*
 * Checks what moves a puppet's parameters without a motion: expressions, springs, mouth, blinking
 * and the look target, and also where taps hit. Each test takes a puppet from FixtureRig, sets an
 * input, advances it in steps of a sixtieth of a second and reads the parameters back by name. The
 * expected numbers come from the fixture's ranges, fades and key values.
 */
using System.Numerics;
using Mirelune.Engine.Puppets;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class AutomaticsTests
{
    private const float Step = 1f / 60f;

    [Fact]
    public void An_expression_fades_in_and_the_next_one_takes_over_as_it_fades_out()
    {
        using var puppet = FixtureRig.Puppet();
        Assert.True(puppet.SetExpression("open"));
        // The expression sets TURN to 1 with a fade of 0.5 s, so a quarter second brings it to
        // about one half.
        Steps(puppet, 0.25f);
        Assert.InRange(puppet["TURN"], 0.45f, 0.55f);

        Steps(puppet, 0.5f);
        Assert.Equal(1f, puppet["TURN"], 3);

        puppet.SetExpression("shift");
        // The old expression is halfway through its 0.5 s fade-out, while the new one has no fade
        // and counts in full: SLIDE is 0 + 4 and EYE is 1 × 0.5.
        Steps(puppet, 0.25f);
        Assert.InRange(puppet["TURN"], 0.45f, 0.55f);
        Assert.Equal(4f, puppet["SLIDE"], 3);
        Assert.Equal(0.5f, puppet["EYE"], 3);

        Steps(puppet, 0.5f);
        Assert.Equal(0f, puppet["TURN"], 3);
        Assert.False(puppet.SetExpression("no such face"));
    }

    [Fact]
    public void A_spring_swings_after_a_jump_of_its_input_and_settles()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.Update(Step);
        puppet.SetParameter("SLIDE", 10f);

        var swing = 0f;
        // Half a second is watched for the largest swing, as the strand may be near zero at any
        // one moment.
        for (var i = 0; i < 30; i++)
        {
            puppet.Update(Step);
            swing = MathF.Max(swing, MathF.Abs(puppet["SWAY"]));
        }

        Steps(puppet, 6f);
        Assert.True(swing > 3f, $"the strand should swing, but moved only {swing}");
        Assert.Equal(0f, puppet["SWAY"], 2);
    }

    [Fact]
    public void The_mouth_follows_loudness_smoothly_and_blinks_shut_the_eyes_now_and_then()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.Mouth.Blend = MouthBlend.Override;
        puppet.Mouth.Opening = 0f;
        puppet.Mouth.SetLoudness(1f);
        puppet.Update(Step);
        // One step takes the mouth halfway from 0 to its target of 1.
        Assert.Equal(0.5f, puppet["MOUTH"], 3);

        puppet.Blinker.Enabled = true;
        var shut = false;
        for (var i = 0; i < 60 * 10 && !shut; i++)
        {
            puppet.Update(Step);
            shut = puppet["EYE"] == 0f;
        }

        Assert.True(shut, "ten seconds without a blink");
    }

    [Fact]
    public void Look_at_eases_towards_the_target_and_back()
    {
        using var puppet = FixtureRig.Puppet(FixtureRig.WithLook());
        puppet.LookAt.Target = new Vector2(1f, 0f);
        puppet.Update(Step);
        var first = puppet["SLIDE"];
        Steps(puppet, 2f);

        // The target is 1 × 10 = 10; after one step the value has moved but is not past half.
        Assert.InRange(first, 0.1f, 5f);
        Assert.Equal(10f, puppet["SLIDE"], 1);

        puppet.LookAt.Target = null;
        Steps(puppet, 2f);
        Assert.Equal(0f, puppet["SLIDE"], 1);
    }

    /// <summary>
    /// SLIDE at 10 moves the root by 20, so the face spans x 20 to 30. TURN at 1 swings the hand
    /// area to x 6 to 10 and y 0 to 10; (8, 8) is then in both areas and the hand wins.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 5f, "Face")]
    [InlineData(0f, 0f, 15f, 2f, "Hand_r")]
    [InlineData(0f, 0f, 25f, 2f, null)]
    [InlineData(10f, 0f, 5f, 5f, null)]
    [InlineData(10f, 0f, 25f, 5f, "Face")]
    [InlineData(0f, 1f, 8f, 8f, "Hand_r")]
    [InlineData(0f, 1f, 15f, 2f, null)]
    public void A_tap_hits_the_area_where_its_part_now_is(float slide, float turn, float x, float y, string? expected)
    {
        using var puppet = FixtureRig.Puppet();
        puppet.SetParameter("SLIDE", slide);
        puppet.SetParameter("TURN", turn);
        puppet.Update(Step);

        Assert.Equal(expected, puppet.HitTest(new Vector2(x, y)));
    }

    /// <summary>
    /// Rounding in the summed time can add a step, so callers compare with some tolerance.
    /// </summary>
    private static void Steps(Puppet puppet, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            puppet.Update(Step);
        }
    }
}
