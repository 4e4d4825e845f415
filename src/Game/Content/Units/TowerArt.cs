namespace Game;

/// <summary>The figures of one kind of tower, checked for every clip that its animation handler will ask for.</summary>
public sealed record TowerArt(Figure Body, IReadOnlyList<TowerArt.Look> Looks)
{
    public static TowerArt Load(BuildingType type)
    {
        var body = Figure.Load($"towers/{type.ToString().ToLowerInvariant()}");
        return new(body, [.. Enumerable.Range(1, BuildingAnimHandler.LookCount).Select(n => LoadLook(type, body, n))]);
    }

    private static Look LoadLook(BuildingType type, Figure body, int level)
    {
        body.Clip(BuildingAnimHandler.GetAnimUpgradeName(type.ToString(), level));
        var front = body.Clip($"Front{level}").Name;
        if (type == BuildingType.Barrack)
            return new(front, null, default);

        var crew = Figure.Load($"{body.Name}-crew{level}");
        foreach (var side in Enum.GetValues<EntityAnimSide>())
        {
            crew.Clip(BuildingAnimHandler.GetCrewAnimName(type.ToString(), EntityAnimType.Idle, side));
            crew.Clip(BuildingAnimHandler.GetCrewAnimName(type.ToString(), EntityAnimType.Attack, side));
        }

        return new(front, crew, body.Point($"crew{level}"));
    }

    /// <summary>One look: the body's clip that is drawn over the crew, the crew if any, and its place.</summary>
    public sealed record Look(string FrontClip, Figure? Crew, Vector2 CrewPlace);
}
