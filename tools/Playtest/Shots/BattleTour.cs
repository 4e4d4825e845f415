namespace Playtest;

/// <summary>Pictures battles at their busiest, as a well-equipped player fights them.</summary>
internal sealed class BattleTour(GameDriver game, Album album)
{
    public void ShowStage(int stage)
    {
        PlayToTheThick(new() { Stage = stage, Level = 3, Hero = (HeroType)((stage - 1) % 4), HeroLevel = 8, Upgrades = 5 });
        album.Add($"stage-{stage}");

        for (int notch = 0; notch < 20; notch++)
            game.Host.Wheel(Screen.Size / 2, 1);
        game.Host.Drag(Screen.Size / 2, Screen.Size / 2 - (Camera.Main.WorldToScreen(Crowd()) - Screen.Size / 2));
        album.Add($"stage-{stage}-zoomed");
    }

    public void ShowSiege()
    {
        _ = new Siege(game, strength: 60);
        album.Add("siege");
    }

    public void ShowSkills(HeroType hero)
    {
        game.Menus.StartBattle(new() { Stage = 2, Level = 3, Hero = hero, HeroLevel = 6 });
        game.RunUntil(() => game.Battle.Enemies.Count(enemy => enemy.Position.Length() < 5) >= 4, withinSeconds: 180);
        game.RunUntil(() => game.Battle.UseSkill(Crowd()));
        game.Run(0.9f);
        album.Add($"skill-{hero}");
        if (hero != HeroType.Finwe)
            return;

        game.RunUntil(() => game.Battle.UseLightning(Crowd()));
        game.Run(0.2f);
        album.Add("skill-lightning");
    }

    /// <summary>Plays until the last waves and then on until a crowd is under fire.</summary>
    private void PlayToTheThick(BattleSetup setup)
    {
        game.Menus.StartBattle(setup);
        float late = game.Battle.Map.GetSpawnConfigs().Max(entry => entry.TimeMax) * 0.75f;
        game.PlayUntil(
            game.CreatePlayer(PlayerKind.Good),
            () => TimeManager.Instance.IngameElapseTime > late && game.Battle.Enemies.Count(enemy => Math.Abs(enemy.Position.X) < 6) >= 8);
    }

    /// <summary>Where the enemies stand thickest.</summary>
    private Vector2 Crowd() => game.Battle.Enemies
        .MaxBy(enemy => game.Battle.Enemies.Count(other => Vector2.Distance(other.Position, enemy.Position) < 1.2f))
        ?.Position ?? Vector2.Zero;
}
