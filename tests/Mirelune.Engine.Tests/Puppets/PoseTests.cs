/*
 * Checks how parameters become a pose: transforms, key interpolation, mesh warps, costumes and
 * opacity. A test sets parameters on a fixture puppet, calls Update once to compute the pose, and
 * then reads it by part index, which it finds by name or takes as 0 for the root. Costumes are the
 * exception, as their skins are read without an Update.
 */
using System.Numerics;
using Mirelune.Engine.Puppets;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class PoseTests
{
    /// <summary>
    /// The tip rests at (20, 0), ten units from the pivot at (10, 0). A full turn value rotates it
    /// 90 degrees to (10, 10), and SLIDE at -10 then shifts that to (0, 10). Half a turn value is
    /// 45 degrees: 10 + 7.071 across and 7.071 down.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 0f)]
    [InlineData(5f, 0f, 30f, 0f)]
    [InlineData(10f, 0f, 40f, 0f)]
    [InlineData(-5f, 0f, 15f, 0f)]
    [InlineData(-10f, 1f, 0f, 10f)]
    [InlineData(10f, 1f, 30f, 10f)]
    [InlineData(0f, 0.5f, 17.071f, 7.071f)]
    public void The_arm_tip_follows_its_parent_and_turns_about_its_pivot(float slide, float turn, float x, float y)
    {
        using var puppet = FixtureRig.Puppet();
        puppet.SetParameter("SLIDE", slide);
        puppet.SetParameter("TURN", turn);
        puppet.Update(1f / 60f);

        var arm = Array.FindIndex(puppet.Rig.Parts, p => p.Name == "arm");
        var tip = Vector2.Transform(new Vector2(20, 0), puppet.Pose.World[arm]);

        Assert.Equal(x, tip.X, 2);
        Assert.Equal(y, tip.Y, 2);
    }

    [Fact]
    public void Parameters_clamp_to_their_range_and_keys_hold_past_the_ends()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.SetParameter("SLIDE", 50f);
        puppet.Update(1f / 60f);

        Assert.Equal(10f, puppet["SLIDE"]);
        // SLIDE is held at 10, where the root's last key moves it by 20.
        Assert.Equal(20f, puppet.Pose.World[0].Translation.X, 3);
    }

    /// <summary>
    /// Smooth follows t × t × (3 - 2t): at 0.25 that is 0.0625 × 2.5 = 0.15625. Step keeps the
    /// earlier key's value until the next key is reached.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 0.25f)]
    [InlineData(Interpolation.Smooth, 0.25f, 0.15625f)]
    [InlineData(Interpolation.Smooth, 0.5f, 0.5f)]
    [InlineData(Interpolation.Step, 0.9f, 0f)]
    public void Keys_interpolate_as_asked(Interpolation interpolation, float at, float expected) =>
        Assert.Equal(expected, Keyed.Sample([0f, 1f], [0f, 1f], at, interpolation), 4);

    [Fact]
    public void A_sway_warp_bends_the_bottom_of_a_mesh_and_leaves_its_top()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.SetParameter("SWAY", 30f);
        puppet.Update(1f / 60f);

        var strand = Array.FindIndex(puppet.Rig.Parts, p => p.Name == "strand");
        var vertices = puppet.Pose.Vertices[strand];

        Assert.Equal(0f, vertices[0].X, 3);
        // The mesh is two cells wide, so a row has three vertices and the third from the end is
        // the bottom left one. It rests at x 0 and takes the full amount of 6.
        Assert.Equal(6f, vertices[^3].X, 3);
    }

    [Fact]
    public void A_costume_replaces_or_hides_parts_and_undressing_restores_them()
    {
        using var puppet = FixtureRig.Puppet();
        var arm = Array.FindIndex(puppet.Rig.Parts, p => p.Name == "arm");

        puppet.SetCostume("plain");
        Assert.Null(puppet.Pose.Skins[arm]);

        puppet.SetCostume(null);
        Assert.Same(puppet.Rig.Parts[arm].Skin, puppet.Pose.Skins[arm]);
        Assert.Throws<ArgumentException>(() => puppet.SetCostume("swimsuit"));
    }

    [Fact]
    public void Group_opacity_multiplies_down_the_tree_and_the_whole_puppet_fades_as_one_picture()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.Opacity = 0.5f;
        puppet.SetGroupOpacity("body", 0.5f);
        puppet.Update(1f / 60f);

        var eye = Array.FindIndex(puppet.Rig.Parts, p => p.Name == "eye");
        Assert.Equal(0.5f, puppet.Pose.Opacity[0], 3);
        // The eye has no group of its own and gets 0.5 from the root. The puppet's own opacity is
        // not part of these values, or they would be 0.25.
        Assert.Equal(0.5f, puppet.Pose.Opacity[eye], 3);
    }

    [Fact]
    public void A_group_fades_over_the_steps_it_is_given()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.FadeGroup("body", 0f, 1f);
        // Thirty steps are half of the one-second fade from 1 to 0; the forty after them go past
        // its end, where the value must rest at exactly 0.
        for (var i = 0; i < 30; i++)
        {
            puppet.Update(1f / 60f);
        }

        Assert.Equal(0.5f, puppet.GroupOpacity("body"), 2);
        for (var i = 0; i < 40; i++)
        {
            puppet.Update(1f / 60f);
        }

        Assert.Equal(0f, puppet.Pose.Opacity[0]);
        Assert.Throws<ArgumentException>(() => puppet.FadeGroup("tail", 1f, 1f));
    }
}
