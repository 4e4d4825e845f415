/*
 * Fills the preview from the chosen battle's config and the stage tables, then restyles each stop
 * on the trail; nothing is kept between calls to Show.
 */
namespace Game;

/// <summary>Pictures the battle chosen on the stage select, and its place in the campaign.</summary>
public sealed class StagePreview : Component
{
    public required Image Picture { get; init; }
    public required Label StageName { get; init; }
    public required Label Waves { get; init; }
    public required string WavesFormat { get; init; }
    public required Label Reward { get; init; }
    public required string RewardFormat { get; init; }
    public required IReadOnlyList<TrailStop> Trail { get; init; }

    public void Show(MapConfig battle, (int Stage, int Level) reached)
    {
        var stages = GameContent.Current.Stages;
        Picture.Picture = stages.PictureOf(battle.Stage);
        StageName.Text = stages.NameOf(battle.Stage);
        Waves.Text = string.Format(WavesFormat, battle.SpawnConfigs.Max(entry => entry.Wave));
        Reward.Text = string.Format(RewardFormat, battle.Reward);
        foreach (var stop in Trail)
        {
            // Tuples compare by stage first, then by level: with (2, 1) reached, (1, 5) gets a
            // star, (2, 1) swords and (2, 2) a faded lock.
            int ahead = (stop.Battle.Stage, stop.Battle.Level).CompareTo(reached);
            stop.Icon.Picture = Engine.Picture.Load(Frames.Icon(ahead < 0 ? "star" : ahead == 0 ? "swords" : "lock"));
            stop.Icon.Alpha = ahead > 0 ? 0.35f : 1;
            // Matches by instance, so the battle passed in must be the very object the trail
            // holds, or no stop glows.
            stop.Glow.Active = ReferenceEquals(stop.Battle, battle);
            stop.Icon.Scale = stop.Glow.Active ? 1.3f : 1;
        }
    }
}
