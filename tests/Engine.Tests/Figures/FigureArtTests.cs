/*
 * Checks the shipped figures by drawing single moments of their clips. Pose draws a clip straight
 * to a list, with no skeleton or scene object, at a progress from 0 for its start to 1 for its
 * end.
 */
namespace Engine.Tests;

public sealed class FigureArtTests
{
    [Fact]
    public void A_hidden_bone_shows_only_while_a_motion_fades_it_in()
    {
        using var host = new HeadlessHost();
        var figure = Figure.Load("figures/barahir");
        var trail = Picture.Load("figures/barahir#trail");
        var attack = figure.Clip("Attack1");

        // The cue is in seconds and Pose takes a fraction, hence the division: a cue at 0.3 of a
        // 0.6 second clip is progress 0.5.
        Assert.Contains(Pose(attack, attack.CueSeconds / attack.Duration), quad => quad.Picture == trail);
        foreach (var (clip, progress) in new[] { (figure.Rest, 0), (figure.Clip("Walk"), 0.4f), (attack, 1) })
            Assert.DoesNotContain(Pose(clip, progress), quad => quad.Picture == trail);
    }

    [Fact]
    public void Every_attack_of_a_unit_lands_mid_clip_and_ends_where_it_began()
    {
        using var host = new HeadlessHost();
        // Narrows the names to one folder of figures; the others are not held to this rule.
        var attacks = Figure.Names.Where(name => name.StartsWith("figures/", StringComparison.Ordinal))
            .SelectMany(name => Figure.Load(name).Clips)
            .Where(clip => clip.Name.Contains("attack", StringComparison.OrdinalIgnoreCase))
            .ToList();

        Assert.NotEmpty(attacks);
        Assert.All(attacks, clip =>
        {
            // Keeps the blow away from both ends of the clip.
            Assert.InRange(clip.CueSeconds / clip.Duration, 0.2f, 0.8f);

            // A unit holds the last pose until its next blow.
            Assert.Equal(Pose(clip, 0).Select(quad => quad.Transform), Pose(clip, 1).Select(quad => quad.Transform));
        });
    }

    private static Quad[] Pose(Clip clip, float progress)
    {
        var list = new DrawList();
        clip.Draw(new Pen(list), progress);
        return list.Quads.ToArray();
    }
}
