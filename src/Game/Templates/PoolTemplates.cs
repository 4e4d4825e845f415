namespace Game;

/// <summary>Every pool template of the game.</summary>
internal static class PoolTemplates
{
    /// <summary>
    /// Builds each template once, outside the scene, so that a missing picture or animation stops the start and not
    /// the battle in which it is first wanted.
    /// </summary>
    /// <exception cref="ContentException">A kind of unit has no template, or a template's art is at fault.</exception>
    public static IReadOnlyList<PoolTemplate> All()
    {
        PoolTemplate[] all =
        [
            .. EffectTemplates.StatusEffects(),
            .. TowerTemplates.All(),
            .. MobTemplates.All(),
            .. SoldierTemplates.All(),
            .. HeroTemplates.All(),
            .. HudPartTemplates.All(),
        ];
        foreach (var template in all)
            template.Build(new SceneObject(template.Name));

        var kinds = GameContent.Current.Stats.Select(stats => stats.Name);
        if (kinds.Except(all.Select(template => template.Name)).FirstOrDefault() is { } orphan)
            throw new ContentException("data/stats", "name", $"{orphan} has no template");
        return all;
    }
}
