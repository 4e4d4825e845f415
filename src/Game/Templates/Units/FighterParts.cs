namespace Game;

/// <summary>The shots and effects that the templates of enemies and heroes have in common.</summary>
internal static class FighterParts
{
    /// <param name="shot">Its picture among the fighters' shots, and its clip among their hits.</param>
    public static PoolTemplate Projectile(string name, FighterShots.Flight flight, string shot) =>
        EffectTemplates.Projectile(
            name,
            flight.Speed,
            flight.Height,
            () => new Sprite { Picture = Picture.Load($"effects/fighter-shots#{shot}") },
            () => UnitParts.Playing("effects/fighter-hits", shot));

    /// <summary>Adds a hidden effect made of the layers that a figure under art/effects has.</summary>
    public static EffectVisual AddEffect(SceneObject parent, string name, bool isWorn = false)
    {
        var figure = $"effects/{name}";
        var effect = parent.AddChild(name);
        effect.Active = false;
        (string Clip, int Order)[] layers =
            [(EffectVisual.GroundClip, DrawOrder.GroundEffect), (EffectVisual.AirClip, DrawOrder.Effect)];
        return effect.Add(new EffectVisual
        {
            IsWorn = isWorn,
            Layers =
            [
                .. layers.Where(layer => Figure.Load(figure).HasClip(layer.Clip))
                    .Select(layer => effect.Add(UnitParts.Playing(figure, layer.Clip, order: layer.Order))),
            ],
        });
    }
}
